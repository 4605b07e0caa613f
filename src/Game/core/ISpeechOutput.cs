namespace Game;

/// <summary>The speech synthesiser behind <see cref="Main.TestTalk"/>. A new text replaces what is being spoken; it must not block.</summary>
public interface ISpeechOutput
{
    /// <summary>True while speech is in progress.</summary>
    bool IsSpeaking { get; }

    /// <summary>Speaks a text already passed through the pronunciation table; never called with the empty text.</summary>
    void Speak(string text);

    /// <summary>Silences whatever is being spoken, at once.</summary>
    void Stop();
}
