using Game.Data;
using Game.Tests.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Library;

/// <summary>The whole game in its game scene with a signed-in player, recorded sounds and recorded speech.</summary>
internal sealed class LibraryFixture : IDisposable
{
    private readonly ISpeechOutput _previousSpeech;

    public LibraryFixture(GameMode mode = GameMode.Regular)
    {
        Screens = new ScreensFixture();
        // Registered before the start-up, so the game's own provider is refused and this one serves.
        Audio = RecordingAudio.Install();
        _previousSpeech = Main.SpeechOutput;
        Main.SpeechOutput = Speech;
        Screens.ToGameScene();
        // The entry flow's first question is not part of these tests: the player is signed in directly.
        Screens.Panels.CloseAllVisiblePanels();
        Screens.Seconds(0.5);
        Screens.SignIn("Ala");
        Main.Instance!.ApplyMode(mode, entry: false);
    }

    public ScreensFixture Screens { get; }

    public RecordingAudio Audio { get; }

    public RecordingSpeech Speech { get; } = new();

    public Game.Library Library => UIController.GameLibrary!;

    public string Line => Library._DialogueLabel!.Value;

    /// <summary>Adds a dialogue to the loaded content, next to the real ones.</summary>
    public void AddDialogue(string id, string[] texts, string[] animations)
    {
        var data = DataController.Instance!;
        var record = new DialogueData { ID = id, PersonDisplayName = "Krelin", Texts = texts.ToList(), Animations = animations.ToList() };
        data.Dialogues = (data.Dialogues ?? Array.Empty<DialogueData>()).Append(record).ToArray();
    }

    /// <summary>Loads a dialogue, switches to the Library and waits until the fade has cleared.</summary>
    public void Open(string dialogueID)
    {
        Library.Load(dialogueID);
        Screens.SwitchTo(UIController.ViewMode.Library);
    }

    /// <summary>Loads a dialogue and shows the Library at once, without the view switch.</summary>
    public void ShowNow(string dialogueID)
    {
        Library.Load(dialogueID);
        Library.Visible = true;
    }

    /// <summary>The keys go down together in one frame and up in the next.</summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys) Screens.Host.Press(key);
        Screens.Host.Step(2);
    }

    public void Dispose() => Main.SpeechOutput = _previousSpeech;
}
