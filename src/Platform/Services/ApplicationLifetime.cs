namespace Melotrasa.Platform;

/// <summary>Carries the game's request to quit to whichever host runs it.</summary>
public sealed class ApplicationLifetime
{
    /// <summary>True once <see cref="RequestQuit"/> was called; the host ends after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Called by the game to end the application.</summary>
    public void RequestQuit() => QuitRequested = true;
}
