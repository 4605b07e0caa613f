using Melotrasa.Desktop;

namespace Melotrasa.LibraryWindow;

/// <summary>
/// Runs the game in its window the way a new player meets the guide, for a window test in another
/// process (a test process can open only one game window). Prints "READY" when the Library has
/// been on screen for a while, then keeps the window open until its standard input closes.
/// </summary>
public static class Program
{
    public static int Main()
    {
        var entry = new LibraryEntry();
        using var host = new DesktopHost(entry);
        var code = host.RunWindow();
        return entry.ReachedLibrary ? code : 2;
    }
}
