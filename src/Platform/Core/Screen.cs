namespace Melotrasa.Platform;

/// <summary>The pixel size of the surface the running host draws the screen on.</summary>
public static class Screen
{
    /// <summary>Width in pixels (the window's back buffer on the desktop, 1920 headless).</summary>
    public static int Width => Runtime.Current.ScreenWidth;

    /// <summary>Height in pixels (the window's back buffer on the desktop, 1080 headless).</summary>
    public static int Height => Runtime.Current.ScreenHeight;
}
