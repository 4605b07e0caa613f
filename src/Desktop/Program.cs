namespace Melotrasa.Desktop;

/// <summary>Starts the desktop host with the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new DesktopHost(new GameEntry());
        return host.RunWindow();
    }
}
