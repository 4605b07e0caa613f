using System.Diagnostics;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;

namespace Melotrasa.Desktop.Tests;

/// <summary>
/// Takes the picture the X server shows (ImageMagick's <c>import</c> of the root window): what a
/// player sees, independent of how the host reads its own back buffer.
/// </summary>
internal static class ScreenCapture
{
    public static bool Available => VirtualDisplay.FindOnPath("import") is not null;

    public static Texture? CaptureRootWindow()
    {
        var import = VirtualDisplay.FindOnPath("import");
        if (import is null) return null;
        var start = new ProcessStartInfo(import)
        {
            ArgumentList = { "-window", "root", "png:-" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        process.WaitForExit();
        return process.ExitCode == 0 ? ImageCodec.Decode(png.ToArray(), "screen") : null;
    }
}
