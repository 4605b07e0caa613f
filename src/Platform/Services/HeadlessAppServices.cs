namespace Melotrasa.Platform;

/// <summary>
/// Device services for tests and headless runs: every folder lies under one root, permission
/// answers are configurable and recorded, processes and gallery saves are real but stay inside the root.
/// </summary>
public sealed class HeadlessAppServices : IAppServices
{
    private readonly List<string> _requestedPermissions = new();

    /// <summary>Folders under <paramref name="root"/>: "content", "data", "Pictures" (created when first written).</summary>
    public HeadlessAppServices(string root)
    {
        Root = Path.GetFullPath(root);
    }

    /// <summary>The folder everything lives under.</summary>
    public string Root { get; }

    /// <inheritdoc/>
    public string ApplicationDataFolder => Path.Combine(Root, "content");

    /// <inheritdoc/>
    public string StreamingAssetsFolder => Path.Combine(ApplicationDataFolder, "StreamingAssets");

    /// <inheritdoc/>
    public string UserDataFolder => Path.Combine(Root, "data");

    /// <inheritdoc/>
    public string PicturesFolder => Path.Combine(Root, "Pictures");

    /// <inheritdoc/>
    public string PlatformName { get; set; } = "Linux";

    /// <inheritdoc/>
    public bool IsDevelopmentBuild { get; set; }

    /// <inheritdoc/>
    public bool QuitRequested { get; private set; }

    /// <summary>The answer given to every permission request and gallery save.</summary>
    public PermissionResult PermissionAnswer { get; set; } = PermissionResult.Granted;

    /// <summary>Permissions asked for, in order.</summary>
    public IReadOnlyList<string> RequestedPermissions => _requestedPermissions;

    /// <summary>Every gallery save, in order.</summary>
    public List<ImageSaveResult> SavedImages { get; } = new();

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;

    /// <inheritdoc/>
    public void RequestPermission(string permission, Action<PermissionResult>? onAnswer = null)
    {
        _requestedPermissions.Add(permission);
        onAnswer?.Invoke(PermissionAnswer);
    }

    /// <inheritdoc/>
    public int RunProcess(string program, IReadOnlyList<string> arguments, Action<string> onOutputLine, Action<string> onErrorLine, string? workingDirectory = null) =>
        ProcessRunner.Run(program, arguments, onOutputLine, onErrorLine, workingDirectory);

    /// <summary>A denied permission saves nothing, as a device would refuse; otherwise the file is written under <see cref="PicturesFolder"/>.</summary>
    public PermissionResult SaveImage(byte[] data, string album, string fileName, Action<ImageSaveResult>? onSaved = null)
    {
        var result = PermissionAnswer == PermissionResult.Granted
            ? PhotoGallery.Save(PicturesFolder, data, album, fileName)
            : new ImageSaveResult(false, "", $"permission {PermissionAnswer}");
        SavedImages.Add(result);
        onSaved?.Invoke(result);
        return PermissionAnswer;
    }
}
