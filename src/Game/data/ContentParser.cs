using Melotrasa.Platform;
using Melotrasa.Platform.Json;

namespace Game.Data;

/// <summary>Parses content files into records; a file that does not parse is logged with its name and left out.</summary>
public static class ContentParser
{
    /// <summary>The record in <paramref name="asset"/>, or null after an error line naming <paramref name="path"/> and the file.</summary>
    public static T? TryParse<T>(TextAsset asset, string path) where T : class, new()
    {
        var source = path.EndsWith('/') ? path + asset.Name : path;
        try
        {
            return JsonRecords.Parse<T>(asset.Text, source);
        }
        catch (JsonRecordException ex)
        {
            Log.Error("Content file skipped: " + ex.Message);
            return null;
        }
    }

    /// <summary>Every file of a folder that parses, in the listed order.</summary>
    public static T[] ParseAll<T>(IEnumerable<TextAsset> assets, string folder) where T : class, new()
    {
        var records = new List<T>();
        foreach (var asset in assets)
        {
            if (TryParse<T>(asset, folder) is T record) records.Add(record);
        }
        return records.ToArray();
    }
}
