using Melotrasa.Desktop.Demo;

namespace Melotrasa.Desktop;

/// <summary>Starts the desktop host with the game's entry.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new DesktopHost(new DemoEntry());
        return host.RunWindow();
    }
}
