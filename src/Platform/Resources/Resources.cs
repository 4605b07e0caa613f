namespace Melotrasa.Platform;

/// <summary>Shortcuts to the current runtime's <see cref="ResourceStore"/>.</summary>
public static class Resources
{
    /// <summary>See <see cref="ResourceStore.Load{T}(string)"/>.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Services.Resources.Load<T>(path);

    /// <summary>See <see cref="ResourceStore.LoadAll{T}(string)"/>.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => Runtime.Current.Services.Resources.LoadAll<T>(folder);
}
