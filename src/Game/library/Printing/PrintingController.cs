using System.Collections.Concurrent;
using System.ComponentModel;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;
using Vantor.Core;

namespace Game.Printing;

/// <summary>
/// Renders a text onto a page picture and hands pictures to the system's printer, for the
/// developer console's print tests. Pages and the picture to print live in the print folder under
/// the user's data folder; nothing runs through a shell.
/// </summary>
public sealed partial class PrintingController : MonoSingleton<PrintingController>
{
    /// <summary>The text of the test page.</summary>
    public const string TestText = "<b>Melotrasa</b>\n\nStrona próbna drukowania.\nZażółć gęślą jaźń — ĄĆĘŁŃÓŚŹŻ.";

    /// <summary>The page written by <see cref="Generate"/>.</summary>
    public const string PageFileName = "doc.png";

    /// <summary>The picture that <see cref="TryPrint2"/> sends to the printer.</summary>
    public const string PrintFileName = "1.jpg";

    /// <summary>The folder under the user's data folder that holds pages and pictures to print.</summary>
    public const string PrintFolderName = "Druk";

    /// <summary>The system's print command, started without a shell with the file as its one argument.</summary>
    public const string PrintCommand = "lp";

    /// <summary>The page root (a canvas), hidden except while a page renders.</summary>
    public GameObject? _Renderer;

    /// <summary>The text on the page.</summary>
    public Text? _Label;

    /// <summary>The camera whose target texture is the page and whose background is the paper colour.</summary>
    public Camera? _Camera;

    /// <summary>The print folder: the user's data folder + "/Druk".</summary>
    public static string PrintFolder => Path.Combine(Runtime.Current.Services.App.UserDataFolder, PrintFolderName);

    /// <summary>
    /// Renders <paramref name="text"/> onto the page and writes it as PNG to "doc.png" in the print
    /// folder. Returns the empty text on success, otherwise why nothing was written.
    /// </summary>
    public string Generate(string text)
    {
        if (!_Renderer.Exists() || !_Label.Exists() || !_Camera.Exists() || _Camera.TargetTexture is null || _Renderer.GetComponent<Canvas>() is not { } canvas)
        {
            return "the printing page is not set up";
        }
        _Renderer.SetActive(true);
        _Label.Value = text;
        try
        {
            CanvasCapture.Render(canvas, _Camera.TargetTexture, _Camera.BackgroundColor);
        }
        finally
        {
            _Renderer.SetActive(false);
        }
        var png = toTexture2D(_Camera.TargetTexture).EncodeToPng();
        var saved = PhotoGallery.Save(Runtime.Current.Services.App.UserDataFolder, png, PrintFolderName, PageFileName);
        if (!saved.Saved) return saved.Error;
        Log.Info("Printed page written to " + saved.FilePath);
        return "";
    }

    /// <summary>
    /// A new opaque picture of the render texture's size with the pixels last read from it copied
    /// in at (0, 0): the page as printed, without transparency (black where nothing was read).
    /// </summary>
    public Texture toTexture2D(RenderTexture rTex)
    {
        var texture = new Texture(rTex.Width, rTex.Height, rTex.Name);
        var pixels = rTex.Contents ?? texture;
        var width = Math.Min(rTex.Width, pixels.Width);
        var height = Math.Min(rTex.Height, pixels.Height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture.SetPixel(x, y, pixels.GetPixel(x, y).WithAlpha(1f));
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Renders the test page; the empty text on success, otherwise the reason.</summary>
    public string TryPrint() => Generate(TestText);

    /// <summary>
    /// Sends "1.jpg" of the print folder to the system's print command. The empty text when the
    /// printer took it; otherwise a clear reason: no such file, no print command, or the command's
    /// own complaint.
    /// </summary>
    public string TryPrint2()
    {
        var file = Path.Combine(PrintFolder, PrintFileName);
        if (!Path.Exists(file)) return "there is no file to print: " + file;
        var errors = new ConcurrentQueue<string>();
        int exitCode;
        try
        {
            exitCode = Runtime.Current.Services.App.RunProcess(PrintCommand, [file], Log.Info, errors.Enqueue);
        }
        catch (Win32Exception ex)
        {
            return $"no print command '{PrintCommand}' on this system: {ex.Message}";
        }
        if (exitCode == 0) return "";
        var complaint = string.Join(" ", errors);
        return $"{PrintCommand} refused the file (exit code {exitCode})" + (complaint.Length > 0 ? ": " + complaint : "");
    }
}
