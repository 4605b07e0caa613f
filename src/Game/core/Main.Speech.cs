using System.Text;

namespace Game;

public sealed partial class Main
{
    private const string AudioWarningText = "Uwaga! Pod opisem miejsca znajduję się utwór. Możesz przejść do niego używając strzałek, a następnie odtworzyć przy pomocy klawisza SPACJA. Ponowne naciśnięcie klawisza SPACJA spowoduje zatrzymanie odtwarzania utworu.";

    /// <summary>The synthesiser that speaks for blind players; silent unless a host sets another.</summary>
    public static ISpeechOutput SpeechOutput { get; set; } = new SilentSpeechOutput();

    /// <summary>True while speech is in progress.</summary>
    public bool isTalkProcessRunning => SpeechOutput.IsSpeaking;

    /// <summary>Speaks <paramref name="text"/> after the pronunciation table; the empty text silences speech. Reports nothing.</summary>
    public void TestTalk(string text)
    {
        try
        {
            if (string.IsNullOrEmpty(text)) SpeechOutput.Stop();
            else SpeechOutput.Speak(ApplyPronunciation(text));
        }
        catch (Exception ex)
        {
            // A failing synthesiser leaves the game silent and otherwise unaffected.
            Melotrasa.Platform.Log.Warning("Speech output failed: " + ex.Message);
        }
    }

    /// <summary>Speaks the fixed warning that a piece of music sits below the place description.</summary>
    public void AudioWarning() => TestTalk(AudioWarningText);

    /// <summary>
    /// Applies the pronunciation table entry by entry in order, each replacing every occurrence of
    /// its fragment. Spaces that open or close a fragment are kept around the spoken form, so
    /// neighbouring words stay apart.
    /// </summary>
    public static string ApplyPronunciation(string text)
    {
        var result = new StringBuilder(text);
        foreach (var (written, spoken) in _ReplaceForTalk)
        {
            var leading = written.Length - written.TrimStart(' ').Length;
            var trailing = written.Length - written.TrimEnd(' ').Length;
            result.Replace(written, new string(' ', leading) + spoken + new string(' ', trailing));
        }
        return result.ToString();
    }

    protected override void OnDisable() => TestTalk("");
}
