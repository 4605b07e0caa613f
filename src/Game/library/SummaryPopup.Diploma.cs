using System.Globalization;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public sealed partial class SummaryPopup
{
    /// <summary>The gallery album the diplomas are saved into.</summary>
    public const string DiplomaAlbum = "Dyplomy";

    /// <summary>The notice after a diploma was saved.</summary>
    public const string SavedText = "Dyplom został zapisany w pamięci urządzenia";

    /// <summary>The notice when nothing could be saved (no picture, no permission, a failed write).</summary>
    public const string NotSavedText = "Nie udało się zapisać dyplomu. Spróbuj ponownie.";

    private const int JpegQuality = 90;

    /// <summary>The save button: asks which version to save.</summary>
    public void OpenFile()
    {
        DecisionPopup.Set("Jaką wersje dyplomu chcesz zapisać?", "wersja kolorowa", "wersja czarno-biała", OpenFileColor, OpenFileBlackWhite, true);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>The print button: asks which version to print.</summary>
    public void PrintFile()
    {
        DecisionPopup.Set("Jaką wersje dyplomu chcesz wydrukować?", "wersja kolorowa", "wersja czarno-biała", PrintFileColor, PrintFileBlackWhite, true);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>Saves the colour diploma and tells the player how it went.</summary>
    public void OpenFileColor() => ShowConfirmInfo(RunApp("", _SummaryData.ImageNameColor));

    /// <summary>Saves the black-and-white diploma and tells the player how it went.</summary>
    public void OpenFileBlackWhite() => ShowConfirmInfo(RunApp("", _SummaryData.ImageName));

    /// <summary>Printing stores the colour diploma in the gallery like saving, without a notice.</summary>
    public void PrintFileColor() => RunApp("", _SummaryData.ImageNameColor);

    /// <summary>Printing stores the black-and-white diploma in the gallery, without a notice.</summary>
    public void PrintFileBlackWhite() => RunApp("", _SummaryData.ImageName);

    /// <summary>
    /// Saves the diploma picture named <paramref name="fileArg"/> as a JPEG into the gallery album
    /// "Dyplomy" under "DYPLOM_" + the local time + ".jpg". <paramref name="modeArg"/> is not used.
    /// Returns whether the file was written; a missing picture or a refused save is logged.
    /// </summary>
    public bool RunApp(string modeArg, string fileArg)
    {
        var name = DiplomaFileName(Runtime.Current.Services.Clock.Now);
        var path = DiplomaPath(fileArg);
        var image = Resources.Load<Texture>(path);
        Log.Info("P = " + path);
        Log.Info("F = " + name);
        if (image is null)
        {
            Log.Error($"The diploma picture {path} is missing; nothing was saved");
            return false;
        }
        Log.Info("BYTES L = " + image.Pixels.Length);
        Log.Info("PRXA");
        ImageSaveResult? outcome = null;
        var permission = Runtime.Current.Services.App.SaveImage(image.EncodeToJpg(JpegQuality), DiplomaAlbum, name, result => outcome = result);
        Log.Info("PRX => " + permission);
        Log.Info("PRXB");
        if (outcome is { Saved: true }) return true;
        Log.Error($"The diploma {name} was not saved: {outcome?.Error ?? "permission " + permission}");
        return false;
    }

    /// <summary>The notice after a save; it says the diploma was saved only when it was.</summary>
    public void ShowConfirmInfo(bool saved = true)
    {
        if (Main.Instance is { IsMobileVersion: false }) return;
        DecisionPopup.Set(saved ? SavedText : NotSavedText, "ok", "", null, null, false);
        PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
    }

    /// <summary>"DYPLOM_" + month_day_year__hours_minutes_seconds (two digits each, four for the year, 24 hours) + ".jpg".</summary>
    public static string DiplomaFileName(DateTime localTime)
        => "DYPLOM_" + localTime.ToString("MM_dd_yyyy__HH_mm_ss", CultureInfo.InvariantCulture) + ".jpg";

    /// <summary>The packaged picture of a diploma file name: "Dyplomy/" + the name cut before its first dot.</summary>
    public static string DiplomaPath(string imageName)
    {
        var dot = imageName.IndexOf('.');
        return "Dyplomy/" + (dot >= 0 ? imageName[..dot] : imageName);
    }
}
