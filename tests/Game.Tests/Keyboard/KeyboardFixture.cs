using System.Numerics;
using Game.Keyboard;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.Tests.Keyboard;

/// <summary>A game runtime with the shell in a chosen mode, a keyboard controller, recorded speech and a canvas for items.</summary>
internal sealed class KeyboardFixture : IDisposable
{
    private readonly ISpeechOutput _previousSpeech;

    public KeyboardFixture(GameMode mode = GameMode.Blind)
    {
        Game = new GameFixture();
        _previousSpeech = Main.SpeechOutput;
        Main.SpeechOutput = Speech;
        KeyboardItem.LastMapPin = null;
        // The shell holds the mode and the speech seam; its start-up (content, scenes) is not wanted here.
        Main = new GameObject("Main").AddComponent(new Main { Enabled = false });
        Main.ApplyMode(mode, entry: true);
        Controller = new GameObject("KeyboardController").AddComponent<KeyboardController>();
        Canvas = GameObject.Create<RectTransform>("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public GameFixture Game { get; }

    public RecordingSpeech Speech { get; } = new();

    public Main Main { get; }

    public KeyboardController Controller { get; }

    public GameObject Canvas { get; }

    public IEnumerable<string> Info => Game.Lines(LogLevel.Info);

    /// <summary>A 200 × 80 item with a label, a focus frame and the given navigation values, enabled at once.</summary>
    public KeyboardItem Item(string name, int layer, int order, bool isDefault = false, bool isMapPin = false, Transform? parent = null, Vector2? position = null)
    {
        var go = GameObject.Create<RectTransform>(name, parent ?? Canvas.Transform);
        go.SetActive(false);
        var rect = (RectTransform)go.Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position ?? new Vector2(100, 100);
        rect.SizeDelta = new Vector2(200, 80);
        var label = go.AddComponent<Text>();
        label.Value = name;
        var item = go.AddComponent<KeyboardItem>();
        item._ReadLabel = label;
        item.Layer = layer;
        item.Order = order;
        item.DefaultOnLayer = isDefault;
        item.IsMapPin = isMapPin;
        KeyboardFocusFrame.Attach(item);
        go.SetActive(true);
        return item;
    }

    /// <summary>Steps one frame with <paramref name="keys"/> going down in it.</summary>
    public void Press(params Key[] keys) => Game.Frame(keys);

    /// <summary>Lets the key lock run out.</summary>
    public void WaitLock() => Game.Seconds(KeyboardController.KeyLockSeconds);

    public void Dispose() => Main.SpeechOutput = _previousSpeech;
}
