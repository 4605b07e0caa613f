namespace Game.Data;

/// <summary>Splits a place text file into the panel heading (line 1) and the panel text.</summary>
public static class PlaceTexts
{
    /// <summary>
    /// Line 1 is the heading. Every further non-empty line is appended as it stands; an empty line
    /// right after the heading is skipped and any other empty line adds a paragraph break (two LF).
    /// Lines end with CR LF, CR or LF. Nothing is trimmed.
    /// </summary>
    public static (string Header, string Content) Split(string text)
    {
        var lines = text.Split(new[] { "\r\n", "\r", "\n" }, StringSplitOptions.None);
        var content = new System.Text.StringBuilder();
        for (var k = 1; k < lines.Length; k++)
        {
            if (lines[k].Length > 0) content.Append(lines[k]);
            else if (k >= 2) content.Append("\n\n");
        }
        return (lines[0], content.ToString());
    }
}
