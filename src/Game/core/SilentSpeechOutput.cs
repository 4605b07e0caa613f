namespace Game;

/// <summary>The speech output of a build without a synthesiser: every call is silent and nothing is ever in progress.</summary>
public sealed class SilentSpeechOutput : ISpeechOutput
{
    /// <inheritdoc />
    public bool IsSpeaking => false;

    /// <inheritdoc />
    public void Speak(string text)
    {
    }

    /// <inheritdoc />
    public void Stop()
    {
    }
}
