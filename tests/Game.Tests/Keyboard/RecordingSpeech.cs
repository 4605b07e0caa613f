namespace Game.Tests.Keyboard;

/// <summary>A speech output that records what it was asked to say ("&lt;stop&gt;" for silencing).</summary>
internal sealed class RecordingSpeech : ISpeechOutput
{
    public readonly List<string> Calls = new();

    public bool IsSpeaking { get; set; }

    public void Speak(string text) => Calls.Add(text);

    public void Stop() => Calls.Add("<stop>");
}
