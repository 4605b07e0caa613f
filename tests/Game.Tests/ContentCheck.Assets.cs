/*
 * Checks that files named by the content records exist, that quiz answers are usable and that
 * titles are within reach. The methods work on the record lists filled by the constructor, add
 * each finding to the shared Problems list and return the same object, so calls can be chained.
 * Records that failed to parse are not in those lists and are passed over here.
 */
namespace Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>Every clip, diploma picture and portrait that a record names is in the content folder.</summary>
    public ContentCheck CheckAssets()
    {
        foreach (var (file, p) in _places)
        {
            foreach (var id in p.SoundID.Where(id => !Exists("utwory/" + id))) Problem(file, "SoundID", $"the clip utwory/{id} is missing");
            // A negative PortraitID means that the place has no portrait, so only 0 and above are
            // looked up.
            if (p.PortraitID >= 0 && !Exists("Art/Portraits/portrait_" + p.PortraitID)) Problem(file, "PortraitID", $"the portrait {p.PortraitID} is missing");
        }
        foreach (var (file, m) in _minigames)
        {
            if (!Exists(m.SoundPath)) Problem(file, "SoundPath", $"the clip '{m.SoundPath}' is missing");
            foreach (var point in m.Points)
            {
                // The two note sounds are optional and are skipped when empty, while the SoundPath
                // of the minigame itself is looked up unconditionally.
                if (point.SuccessSound.Length > 0 && !Exists(point.SuccessSound)) Problem(file, "SuccessSound", $"the clip '{point.SuccessSound}' of note {point.ID} is missing");
                if (point.FailedSound.Length > 0 && !Exists(point.FailedSound)) Problem(file, "FailedSound", $"the clip '{point.FailedSound}' of note {point.ID} is missing");
                if (point.Line is < 0 or > 3) Problem(file, "Line", $"note {point.ID} is on line {point.Line}, not 0 to 3");
            }
            foreach (var group in m.Points.GroupBy(pt => pt.ID).Where(g => g.Count() > 1)) Problem(file, "Points", $"the note id {group.Key} is used more than once");
        }
        foreach (var sound in Main.NamedSounds.Where(s => !Exists(s.ClipPath))) Problem("named sounds", sound.SoundID, $"the clip {sound.ClipPath} is missing");
        if (!Exists("Score")) Problem("place panel", "Score", "the reward clip Score is missing");
        foreach (var (file, s) in _summaries)
        {
            foreach (var (field, name) in new[] { ("ImageName", s.ImageName), ("ImageNameColor", s.ImageNameColor) })
            {
                // The picture is looked up by the part of the name before its first dot, so
                // "a.png" becomes Dyplomy/a.
                var picture = "Dyplomy/" + name.Split('.')[0];
                if (!Exists(picture)) Problem(file, field, $"the picture {picture} is missing");
            }
        }
        foreach (var (file, q) in _quizzes.Where(q => !Exists("Art/Portraits/portrait_" + q.Record.PortraitIndex)))
        {
            Problem(file, "PortraitIndex", $"the portrait {q.PortraitIndex} is missing");
        }
        return this;
    }

    /// <summary>Quiz answers fit the panel and point at an answer; every title can be earned in its difficulty.</summary>
    public ContentCheck CheckQuizzesAndTitles()
    {
        foreach (var (file, q) in _quizzes)
        {
            if (q.Items.Count == 0) Problem(file, "Items", "there are no easy questions");
            if (q.ItemsHard.Count == 0) Problem(file, "ItemsHard", "there are no hard questions");
            foreach (var (field, items) in new[] { ("Items", q.Items), ("ItemsHard", q.ItemsHard) })
            {
                for (var i = 0; i < items.Count; i++)
                {
                    var item = items[i];
                    if (item.Answers.Count > QuizAnswerSlots) Problem(file, $"{field}[{i}].Answers", $"{item.Answers.Count} answers do not fit the {QuizAnswerSlots} answer buttons");
                    // Positions count from 0: with 2 answers only 0 and 1 pass, and with no
                    // answers every value is reported.
                    if (item.ValidAnswer < 0 || item.ValidAnswer >= item.Answers.Count) Problem(file, $"{field}[{i}].ValidAnswer", $"{item.ValidAnswer} is not the position of an answer");
                }
            }
        }
        for (var mode = 0; mode < DistrictMaximum.Length; mode++)
        {
            // Odd modes are the hard ones, so each summary is measured against the three modes of
            // its own difficulty.
            var hard = mode % 2 == 1;
            // Quizzes give at most the district maximum; minigames (offered in the regular mode only) up to 2 each.
            var regular = mode is (int)Vantor.Core.GameModeFull.RegularEasy or (int)Vantor.Core.GameModeFull.RegularHard;
            var minigamePoints = regular ? 2 * _places.Count(p => !string.IsNullOrEmpty(p.Record.MinigameID)) : 0;
            // The ceiling grows with the content: with 8 districts, mode 1 allows 6 * 8 = 48
            // points, plus 2 for each place with a minigame if the mode is a regular one.
            var maximum = DistrictMaximum[mode] * _districts.Count + minigamePoints;
            foreach (var (file, s) in _summaries.Where(s => s.Record.IsHard == hard))
            {
                // The count is tested first because mode runs from 0 to 5 and would index past the
                // end of a shorter list.
                if (s.MinScores.Count != 6) Problem(file, "MinScores", $"has {s.MinScores.Count} entries instead of 6");
                else if (s.MinScores[mode] > maximum) Problem(file, $"MinScores[{mode}]", $"{s.MinScores[mode]} cannot be reached: at most {maximum} points");
            }
        }
        if (!_summaries.Any(s => !s.Record.IsHard) || !_summaries.Any(s => s.Record.IsHard)) Problem("Data/Summary/", "IsHard", "each difficulty needs at least one title");
        return this;
    }
}
