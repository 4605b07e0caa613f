using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Vantor.Console;

/// <summary>
/// The on-screen developer console: an input line, a log and a history of typed lines. The back
/// quote opens and closes it in a development build; while open, Up and Down walk the history and
/// Enter runs the line through the console registry.
/// </summary>
public sealed partial class ConsolePanel : MonoSingleton<ConsolePanel>
{
    /// <summary>The console's screen part.</summary>
    public GameObject? _View;

    /// <summary>The input line.</summary>
    public InputField? _InputField;

    /// <summary>The log, one entry per line.</summary>
    public Text? _Log;

    private bool _Active;
    private List<string>? _LastCmd;
    private int _VisibleLastCmd;
    private IConsoleProvider? _ConsoleProvider;

    /// <summary>Whether the console is open and reads keys.</summary>
    public bool IsActive => _Active;

    protected override void Start() => StartTask(FindProvider());

    private IEnumerator FindProvider()
    {
        // The console may start before the shell has registered the services.
        while (_ConsoleProvider is null)
        {
            _ConsoleProvider = DependencyManager.Instance.Resolve<IConsoleProvider>();
            if (_ConsoleProvider is null) yield return null;
        }
        _LastCmd = new List<string>();
    }

    protected override void Update()
    {
        if (Melotrasa.Platform.Input.GetKeyUp(Key.BackQuote) && Runtime.Current.Services.App.IsDevelopmentBuild) SwitchConsole();
        if (!_Active || _InputField is null) return;
        if (!_InputField.IsFocused)
        {
            _InputField.ActivateInputField();
            FixPointer();
        }
        var history = _LastCmd ?? new List<string>();
        if (Melotrasa.Platform.Input.GetKeyDown(Key.UpArrow))
        {
            if (_VisibleLastCmd >= 0)
            {
                _VisibleLastCmd = Math.Max(0, _VisibleLastCmd - 1);
                _InputField.Text = history.Count > 0 ? history[Math.Min(_VisibleLastCmd, history.Count - 1)] : "";
            }
            FixPointer();
        }
        if (Melotrasa.Platform.Input.GetKeyDown(Key.DownArrow))
        {
            if (_VisibleLastCmd < history.Count - 1)
            {
                _VisibleLastCmd++;
                _InputField.Text = history[_VisibleLastCmd];
                FixPointer();
            }
            else
            {
                _InputField.Text = "";
            }
        }
        if (Melotrasa.Platform.Input.GetKeyDown(Key.Enter) || Melotrasa.Platform.Input.GetKeyDown(Key.KeypadEnter)) AcceptInput();
    }

    /// <summary>Takes the input line, records it in the history (also when empty), runs it and clears the line.</summary>
    public void AcceptInput()
    {
        var line = _InputField?.Text ?? "";
        _LastCmd ??= new List<string>();
        _LastCmd.Add(line);
        _VisibleLastCmd = _LastCmd.Count;
        AcceptInput(line);
        if (_InputField is not null) _InputField.Text = "";
    }

    /// <summary>Logs a non-empty line and then the registry's answer to it.</summary>
    public void AcceptInput(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        LogText(text);
        LogText(_ConsoleProvider?.ApplyInput(text) ?? "");
    }

    /// <summary>Appends a non-empty line to the log.</summary>
    public void LogText(string text)
    {
        if (string.IsNullOrEmpty(text) || _Log is null) return;
        _Log.Value += text + "\n";
    }

    /// <summary>Opens the console when its view is hidden and closes it when shown; clears the input line.</summary>
    public void SwitchConsole()
    {
        _Active = !(_View?.ActiveSelf ?? false);
        _View?.SetActive(_Active);
        if (_InputField is not null) _InputField.Text = "";
    }

    /// <summary>Shows the console's screen part.</summary>
    public void Show() => _View?.SetActive(true);

    /// <summary>Hides the console's screen part.</summary>
    public void Hide() => _View?.SetActive(false);

    /// <summary>Moves the caret to the end of the input line a moment later, without a selection.</summary>
    public void FixPointer()
    {
        DelayedTask.Run(this, 0.1f, () =>
        {
            if (_InputField is not null) _InputField.CaretPosition = _InputField.Text.Length;
        });
    }
}
