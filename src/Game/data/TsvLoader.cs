namespace Vantor.Localization;

/// <summary>Reads a tab-separated table file: name on line 1, column names on line 4, types on line 5, data from line 7.</summary>
public static class TsvLoader
{
    private const int FirstDataLine = 6;

    /// <summary>
    /// Splits <paramref name="fileContent"/> into the table's parts. A file of fewer than seven lines
    /// gives no data rows; cells beyond the width of line 7 are dropped.
    /// </summary>
    public static void Load(string fileContent, out string name, out List<string> columnNames, out List<string> columnTypes, out string[,] data)
    {
        var lines = fileContent.Split('\n');
        name = lines.Length > 0 ? Clean(lines[0].Split('\t')[0]) : "";
        columnNames = lines.Length > 3 ? lines[3].Split('\t').Select(Clean).ToList() : new List<string>();
        columnTypes = lines.Length > 4 ? lines[4].Split('\t').Select(Clean).ToList() : new List<string>();
        if (lines.Length <= FirstDataLine)
        {
            data = new string[0, 0];
            return;
        }
        var columns = lines[FirstDataLine].Split('\t').Length;
        var rows = lines.Length - FirstDataLine;
        data = new string[rows, columns];
        for (var k = 0; FirstDataLine + k < lines.Length; k++)
        {
            var line = lines[FirstDataLine + k];
            if (line.Length == 0) continue;
            var cells = line.Replace("\r", "", StringComparison.Ordinal).Split('\t');
            for (var l = 0; l < Math.Min(cells.Length, columns); l++) data[k, l] = cells[l];
        }
    }

    private static string Clean(string cell) => cell.Replace("\r", "", StringComparison.Ordinal).Replace("\t", "", StringComparison.Ordinal);
}
