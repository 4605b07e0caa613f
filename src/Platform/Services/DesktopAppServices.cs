namespace Melotrasa.Platform;

/// <summary>The device services of a desktop computer: real folders, permissions always granted, real processes and files.</summary>
public sealed class DesktopAppServices : IAppServices
{
    private volatile bool _quitRequested;

    /// <inheritdoc/>
    public string ApplicationDataFolder { get; init; } = ResourceStore.DefaultContentFolder;

    /// <inheritdoc/>
    public string StreamingAssetsFolder => Path.Combine(ApplicationDataFolder, "StreamingAssets");

    /// <inheritdoc/>
    public string UserDataFolder { get; init; } = UserFolders.UserDataFolder();

    /// <inheritdoc/>
    public string PicturesFolder { get; init; } = UserFolders.PicturesFolder();

    /// <inheritdoc/>
    public string PlatformName { get; } = UserFolders.PlatformName();

    /// <summary>Set by the host from its build configuration.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <inheritdoc/>
    public bool QuitRequested => _quitRequested;

    /// <inheritdoc/>
    public void Quit() => _quitRequested = true;

    /// <summary>Desktop systems grant these at install time: the answer is always granted, at once.</summary>
    public void RequestPermission(string permission, Action<PermissionResult>? onAnswer = null) => onAnswer?.Invoke(PermissionResult.Granted);

    /// <inheritdoc/>
    public int RunProcess(string program, IReadOnlyList<string> arguments, Action<string> onOutputLine, Action<string> onErrorLine, string? workingDirectory = null) =>
        ProcessRunner.Run(program, arguments, onOutputLine, onErrorLine, workingDirectory);

    /// <inheritdoc/>
    public PermissionResult SaveImage(byte[] data, string album, string fileName, Action<ImageSaveResult>? onSaved = null)
    {
        var result = PhotoGallery.Save(PicturesFolder, data, album, fileName);
        onSaved?.Invoke(result);
        return PermissionResult.Granted;
    }
}
