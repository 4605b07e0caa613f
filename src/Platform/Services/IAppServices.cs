namespace Melotrasa.Platform;

/// <summary>
/// What the game asks of the device: folders, identity, quitting, permissions, external programs
/// and the photo gallery. The desktop host uses <see cref="DesktopAppServices"/>; tests use
/// <see cref="HeadlessAppServices"/>.
/// </summary>
public interface IAppServices
{
    /// <summary>The application's data folder: the packaged content beside the program ("content/").</summary>
    string ApplicationDataFolder { get; }

    /// <summary>Loose content files: <see cref="ApplicationDataFolder"/> + "/StreamingAssets".</summary>
    string StreamingAssetsFolder { get; }

    /// <summary>Per-user writable data (preference database, log): the XDG data folder + "/Melotrasa" on Linux.</summary>
    string UserDataFolder { get; }

    /// <summary>The photo gallery's root folder; albums are folders in it.</summary>
    string PicturesFolder { get; }

    /// <summary>"Linux", "Windows" or "OSX".</summary>
    string PlatformName { get; }

    /// <summary>True in development builds (the Debug configuration of the host).</summary>
    bool IsDevelopmentBuild { get; }

    /// <summary>Set by <see cref="Quit"/>; the host watches it and closes after the frame.</summary>
    bool QuitRequested { get; }

    /// <summary>Asks the host to end the application.</summary>
    void Quit();

    /// <summary>Asks for a run-time permission; <paramref name="onAnswer"/> gets the answer (desktop: granted at once).</summary>
    void RequestPermission(string permission, Action<PermissionResult>? onAnswer = null);

    /// <summary>
    /// Starts <paramref name="program"/> without a shell, with <paramref name="arguments"/> passed
    /// as they are, and blocks until it exits. Each line it writes to standard output or error is
    /// handed to <paramref name="onOutputLine"/> / <paramref name="onErrorLine"/> as it arrives, on
    /// reader threads. Returns the exit code.
    /// </summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The program could not be started.</exception>
    int RunProcess(string program, IReadOnlyList<string> arguments, Action<string> onOutputLine, Action<string> onErrorLine, string? workingDirectory = null);

    /// <summary>
    /// Stores an image file in the gallery: <see cref="PicturesFolder"/>/album/fileName, both names
    /// reduced to a single safe file name. Returns the permission the save ran with; when
    /// <paramref name="onSaved"/> is given it is called with the outcome before this returns.
    /// </summary>
    PermissionResult SaveImage(byte[] data, string album, string fileName, Action<ImageSaveResult>? onSaved = null);
}
