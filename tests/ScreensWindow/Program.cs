using Melotrasa.Desktop;

namespace Melotrasa.ScreensWindow;

/// <summary>
/// Runs the game in its window and walks through its screens the way a player does, for a window
/// test in another process (a test process can open only one game window); see <see cref="TourEntry"/>.
/// </summary>
public static class Program
{
    public static int Main()
    {
        var entry = new TourEntry();
        using var host = new DesktopHost(entry);
        var code = host.RunWindow();
        return entry.Finished ? code : 2;
    }
}
