using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor.Console;

/// <summary>
/// The developer console's command registry: parses a typed line into words, checks the word
/// count against the command and runs it. Command names match regardless of case.
/// </summary>
public sealed class ConsoleProvider : IConsoleProvider
{
    private const string _CmdNotFoundText = "<color=red><b>CMD NOT FOUND!</b></color>";
    private const string _CmdInvalidArgsText = "<color=red><b>INVALID ARGS FOR CMD!</b></color>";
    private const string _CmdErrorText = "<color=red><b>SOMETHING WRONG!</b></color>";

    private readonly Dictionary<string, Action<List<string>>?> _Cmds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _CmdsArgsCount = new(StringComparer.Ordinal);

    /// <summary>The registered command names in upper case, in registration order.</summary>
    public IEnumerable<string> CommandNames => _Cmds.Keys;

    /// <inheritdoc />
    public void RegisterCmd(string name, int args, Action<List<string>>? action)
    {
        var key = name.ToUpperInvariant();
        if (!_Cmds.TryAdd(key, action))
        {
            Log.Error("ConsoleProvider command already registered " + key);
            return;
        }
        _CmdsArgsCount[key] = args;
    }

    /// <inheritdoc />
    public string ApplyInput(string value)
    {
        // Split at every single space: consecutive spaces give empty words, and they count.
        var words = value.Split(' ').ToList();
        var key = words[0].ToUpperInvariant();
        if (!_Cmds.TryGetValue(key, out var action)) return _CmdNotFoundText;
        if (words.Count != _CmdsArgsCount[key] + 1) return _CmdInvalidArgsText;
        if (action is null) return "";
        try
        {
            action(words);
        }
        catch (Exception ex)
        {
            return _CmdErrorText + " " + ex.Message;
        }
        return "";
    }
}
