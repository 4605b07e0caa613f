namespace Melotrasa.Platform;

/// <summary>The answer to a run-time permission request, or the permission a gallery save ran with.</summary>
public enum PermissionResult
{
    Denied = 0,
    Granted = 1,
    ShouldAsk = 2,
}
