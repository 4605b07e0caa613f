using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor.Localization;

/// <summary>
/// The dictionary of interface texts. Every language identifier reads the one packaged file
/// "Localization/PL": one "key;text" entry per line, "{n}" for a line break.
/// </summary>
public sealed class LocalizationProvider : ILocalizationProvider
{
    private const string DictionaryPath = "Localization/PL";

    private Dictionary<string, string> _Data = new(StringComparer.Ordinal);

    /// <inheritdoc />
    public Action? OnLanguageChanged { get; set; }

    /// <inheritdoc />
    public List<string> AllLanguagesID { get; set; } = new();

    /// <inheritdoc />
    public string ActiveLanguageID { get; set; } = "";

    /// <inheritdoc />
    public void LoadLanguage(string languageID)
    {
        _Data = new Dictionary<string, string>(StringComparer.Ordinal);
        var asset = Resources.Load<TextAsset>(DictionaryPath);
        if (asset is null) Log.Error("LocalizationProvider: the dictionary " + DictionaryPath + " is missing; every text shows its key");
        else LoadDictFile(asset.Text);
        ActiveLanguageID = languageID;
        OnLanguageChanged?.Invoke();
    }

    /// <summary>
    /// Adds the entries of a dictionary text: key before the first ";", text up to the second.
    /// Lines without ";" are logged and skipped; a repeated key keeps its first text.
    /// </summary>
    public void LoadDictFile(string csvContent)
    {
        foreach (var line in csvContent.Split(new[] { "\r", "\n", "\r\n" }, StringSplitOptions.None))
        {
            if (line.Length == 0) continue;
            var pieces = line.Split(';');
            if (pieces.Length < 2)
            {
                Log.Warning("LocalizationProvider: dictionary line without ';' skipped: " + line);
                continue;
            }
            if (!_Data.TryAdd(pieces[0], pieces[1])) Log.Warning("LocalizationProvider: key repeated in the dictionary, first text kept: " + pieces[0]);
        }
    }

    /// <inheritdoc />
    public void ApplyData(string[,] data)
    {
        _Data = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < data.GetLength(0); i++)
        {
            var key = data[i, 0];
            if (string.IsNullOrEmpty(key)) continue;
            var text = data.GetLength(1) > 1 ? data[i, 1] ?? "" : "";
            _Data[key] = text;
        }
        ActiveLanguageID = "PL";
        OnLanguageChanged?.Invoke();
    }

    /// <inheritdoc />
    public string GetLocalizedText(string textID)
    {
        var text = _Data.TryGetValue(textID, out var found) ? found : "[" + textID + "]";
        return text.Replace("{n}", "\n", StringComparison.Ordinal);
    }
}
