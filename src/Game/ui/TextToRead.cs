using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>A read-aloud toggle for a button: reads its label's text, or stops speech that is still going.</summary>
public sealed class TextToRead : Component
{
    /// <summary>The label to read; when not set, the label on this object, looked up on first use.</summary>
    public Text? _Label;

    private Text? Label => _Label ??= GetComponent<Text>();

    /// <summary>Stops speech while it runs, else speaks the label's current text; nothing without a label.</summary>
    public void Run()
    {
        var label = Label;
        var main = Main.Instance;
        if (label is null || main is null) return;
        main.TestTalk(main.isTalkProcessRunning ? "" : label.Value);
    }

    protected override void OnDisable() => Main.Instance?.TestTalk("");
}
