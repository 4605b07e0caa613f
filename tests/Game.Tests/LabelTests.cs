/*
 * Covers labels that take their text from the localization provider and a component that reads a
 * label aloud. Each test starts with a GameFixture and then registers what it needs by hand: a
 * provider in the dependency manager, or a recording speech output in Main. The first two tests
 * use SetActive as the trigger, since a label picks up text when its object becomes active.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.Localization;
using Vantor.UI;

namespace Game.Tests;

public class LabelTests
{
    [Fact]
    public void A_localized_label_follows_language_loads_only_while_active()
    {
        _ = new GameFixture();
        var localization = new LocalizationProvider();
        DependencyManager.Instance.Register<ILocalizationProvider>(localization);
        localization.ApplyData(new[,] { { "HELLO", "Dzień dobry{n}!" } });
        var go = GameObject.Create<RectTransform>("label");
        var text = go.AddComponent<Text>();
        var label = go.AddComponent(new LocalizedTextTMP { _TextID = "HELLO" });

        Assert.Equal("Dzień dobry\n!", text.Value);
        Assert.True(text.RichText);

        // An inactive label misses the reload, so the old text must survive ApplyData and change
        // only on reactivation.
        go.SetActive(false);
        localization.ApplyData(new[,] { { "HELLO", "Cześć" } });
        Assert.Equal("Dzień dobry\n!", text.Value);
        go.SetActive(true);
        Assert.Equal("Cześć", text.Value);
        Assert.Same(text, label.Text);
    }

    [Fact]
    public void A_label_made_before_the_service_keeps_its_text_until_reactivated()
    {
        _ = new GameFixture();
        var go = GameObject.Create<RectTransform>("label");
        var text = go.AddComponent<Text>();
        // With no provider registered when the label is added, the text already in the scene has
        // to stay.
        text.Value = "scene text";
        go.AddComponent(new LocalizedText { _TextID = "MISSING" });
        Assert.Equal("scene text", text.Value);

        DependencyManager.Instance.Register<ILocalizationProvider>(new LocalizationProvider());
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal("[MISSING]", text.Value);
        Assert.False(text.RichText);
    }

    private sealed class Speech : ISpeechOutput
    {
        public readonly List<string> Calls = new();

        public bool IsSpeaking { get; set; }

        public void Speak(string text) => Calls.Add(text);

        public void Stop() => Calls.Add("<stop>");
    }

    [Fact]
    public void Read_aloud_speaks_the_label_or_stops_running_speech()
    {
        _ = new GameFixture();
        var speech = new Speech();
        var previous = Main.SpeechOutput;
        // Main.SpeechOutput is static, so the finally block puts the previous output back for
        // later tests.
        Main.SpeechOutput = speech;
        try
        {
            new GameObject("Main").AddComponent(new Main { Enabled = false });
            // This object has no Text beside the reader, so Run must leave the recorder empty.
            var bare = new GameObject("bare").AddComponent<TextToRead>();
            bare.Run();
            Assert.Empty(speech.Calls);

            var go = GameObject.Create<RectTransform>("reader");
            go.AddComponent<Text>().Value = "Utwór op. 10";
            var reader = go.AddComponent<TextToRead>();
            reader.Run();
            speech.IsSpeaking = true;
            reader.Run();
            // Deactivating the reader gives the second "<stop>"; the first came from Run while
            // IsSpeaking was set.
            go.SetActive(false);

            Assert.Equal(new[] { "Utwór opus dziesiąte", "<stop>", "<stop>" }, speech.Calls);
        }
        finally
        {
            Main.SpeechOutput = previous;
        }
    }
}
