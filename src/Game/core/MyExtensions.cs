using Melotrasa.Platform.Audio;
using Vantor.Core;

/// <summary>Text and audio helpers shared by the screens.</summary>
public static class MyExtensions
{
    private const char NonBreakingSpace = '\u00A0';

    /// <summary>
    /// Keeps a one-character word on the line of the word after it (Polish typography): the space
    /// after a single character standing between spaces becomes U+00A0. Reads the input text, so
    /// runs of one-letter words are all handled; texts shorter than four characters come back unchanged.
    /// </summary>
    public static string ToNonBreakingSpace(string text)
    {
        var copy = text.ToCharArray();
        for (var p = 0; p <= text.Length - 4; p++)
        {
            if (text[p] == ' ' && text[p + 1] != ' ' && text[p + 2] == ' ') copy[p + 2] = NonBreakingSpace;
        }
        return new string(copy);
    }

    /// <summary>
    /// A new clip named "a" that starts with <paramref name="offset"/> seconds of silence followed by
    /// the samples of <paramref name="clip"/>. Its length in frames is the number of values, so a
    /// clip of several channels comes back longer than its data, the rest silent.
    /// </summary>
    public static AudioClip AddLeftOffset(AudioClip clip, float offset)
    {
        var values = clip.Samples;
        // A negative offset would make no sense as silence; it is treated as none.
        var silent = Math.Max(0, (int)(clip.Frequency * clip.Channels * offset));
        var combined = new float[values.Length + silent];
        values.CopyTo(combined.AsSpan(silent));
        var result = AudioClip.Create("a", combined.Length, clip.Channels, clip.Frequency);
        result.SetData(combined);
        return result;
    }

    /// <summary>Plays <paramref name="clip"/> once through the sound service at the sound volume, removed at its end; nothing without a clip or a service.</summary>
    public static void PlayVantor(AudioClip? clip)
    {
        if (clip is null) return;
        DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySoundTest(clip, 1f, true);
    }
}
