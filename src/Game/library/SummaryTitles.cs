using Game.Data;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.UI;

/// <summary>Chooses the title a player earns at the end from the title records.</summary>
public static class SummaryTitles
{
    /// <summary>
    /// Among the records of the player's difficulty, in list order, the one with the highest
    /// threshold for <paramref name="mode"/> that <paramref name="total"/> reaches; of equal
    /// thresholds the first listed. A threshold of 0 or less never wins the comparison. When none is
    /// reached, the first record of the whole list. Null only when there are no records at all.
    /// </summary>
    public static SummaryData? Choose(IReadOnlyList<SummaryData> records, int total, bool hard, GameModeFull mode)
    {
        SummaryData? chosen = null;
        var best = 0;
        foreach (var record in records)
        {
            if (record.IsHard != hard) continue;
            var threshold = Threshold(record, mode);
            if (threshold > best && total >= threshold)
            {
                best = threshold;
                chosen = record;
            }
        }
        return chosen ?? (records.Count > 0 ? records[0] : null);
    }

    // A record with too few thresholds would otherwise stop the summary; it simply earns nothing in that mode.
    private static int Threshold(SummaryData record, GameModeFull mode)
    {
        var index = (int)mode;
        if (index >= 0 && index < record.MinScores.Count) return record.MinScores[index];
        Log.Warning($"Title {record.ID} has no threshold for {mode}; it is not awarded by score");
        return 0;
    }
}
