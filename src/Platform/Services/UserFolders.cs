namespace Melotrasa.Platform;

/// <summary>Where the user's data and pictures live on this system.</summary>
public static class UserFolders
{
    /// <summary>The folder name used under the system's per-user data folder.</summary>
    public const string ApplicationName = "Melotrasa";

    /// <summary>Linux: $XDG_DATA_HOME or ~/.local/share, + "/Melotrasa"; elsewhere the local application data folder + "/Melotrasa".</summary>
    public static string UserDataFolder()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home(), ".local", "share");
            return Path.Combine(root, ApplicationName);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ApplicationName);
    }

    /// <summary>$XDG_PICTURES_DIR when set to an absolute path, otherwise the system's pictures folder or ~/Pictures.</summary>
    public static string PicturesFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        var system = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(system) ? Path.Combine(Home(), "Pictures") : system;
    }

    /// <summary>"Linux", "Windows" or "OSX" for the running system.</summary>
    public static string PlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    private static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
