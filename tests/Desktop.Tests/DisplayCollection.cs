namespace Melotrasa.Desktop.Tests;

/// <summary>
/// The window tests share one display for the whole run: a display started for one test class
/// would be gone, yet still named in DISPLAY, when the next class runs.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Display";
}
