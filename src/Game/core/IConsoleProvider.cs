namespace Vantor.Core;

/// <summary>The developer console's command registry.</summary>
public interface IConsoleProvider : ISystem
{
    /// <summary>Registers a command taking <paramref name="args"/> words after its name; names are unique regardless of case.</summary>
    void RegisterCmd(string name, int args, Action<List<string>>? action);

    /// <summary>Runs a typed line; returns the text to log (empty when there is nothing to say).</summary>
    string ApplyInput(string value);
}
