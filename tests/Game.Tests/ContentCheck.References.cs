/*
 * Follows the identifiers that records hold to the records or text files they name, and replays
 * the unlocking of places. All checks read the lists loaded by the constructor, report through
 * Problem and return the same object for chaining. The unlock walk ignores links that lead
 * nowhere, so a broken NextID appears there only as a chain that stops early, while
 * CheckReferences names the faulty field.
 */
using Game.Data;

namespace Game.Tests;

internal sealed partial class ContentCheck
{
    private bool IsPlace(string id) => _places.Any(p => p.Record.ID == id);

    private bool IsDistrict(string id) => _districts.Any(d => d.Record.ID == id);

    /// <summary>Every identifier named by a record exists; districts list their places as stated.</summary>
    public ContentCheck CheckReferences()
    {
        foreach (var (file, d) in _districts)
        {
            // D_0 may have a single place because play starts at P_0_0, but other districts need
            // two, since arriving through a Next place opens their places 0 and 1.
            if (d.PlacesID.Count == 0 || (d.ID != "D_0" && d.PlacesID.Count < 2)) Problem(file, "PlacesID", $"lists {d.PlacesID.Count} places");
            foreach (var id in d.PlacesID.Where(id => !IsPlace(id))) Problem(file, "PlacesID", $"names the place '{id}', which does not exist");
            if (d.NextDistrictDataID.Length > 0 && !IsDistrict(d.NextDistrictDataID)) Problem(file, "NextDistrictDataID", $"names the district '{d.NextDistrictDataID}', which does not exist");
            if (d.PrevDistrictDataID.Length > 0 && !IsDistrict(d.PrevDistrictDataID)) Problem(file, "PrevDistrictDataID", $"names the district '{d.PrevDistrictDataID}', which does not exist");
        }
        foreach (var (file, p) in _places)
        {
            // The type decides what NextID means: a district for a Next place, a place for others.
            // A Prev place is checked by its PrevID alone.
            switch (p.Type)
            {
                case "Next":
                    if (p.NextID.Length > 0 && !IsDistrict(p.NextID)) Problem(file, "NextID", $"names the district '{p.NextID}', which does not exist");
                    break;
                case "Prev":
                    // Unlike NextID, PrevID is looked up even when empty, so a Prev place has to
                    // lead somewhere.
                    if (!IsDistrict(p.PrevID)) Problem(file, "PrevID", $"names the district '{p.PrevID}', which does not exist");
                    break;
                default:
                    if (p.NextID.Length > 0 && !IsPlace(p.NextID)) Problem(file, "NextID", $"names the place '{p.NextID}', which does not exist");
                    break;
            }
            if (p.MinigameID.Length > 0 && !_minigames.Any(m => m.Record.ID == p.MinigameID)) Problem(file, "MinigameID", $"names the minigame '{p.MinigameID}', which does not exist");
            if (p.QuizID.Length > 0 && !_quizzes.Any(q => q.Record.ID == p.QuizID)) Problem(file, "QuizID", $"names the quiz '{p.QuizID}', which does not exist");
            // Only a shortage is reported: 2 pieces with 1 title fail, while surplus titles pass.
            // Animations are compared with dialogue lines in the same way.
            if (p.SoundTitle.Count < p.SoundID.Count) Problem(file, "SoundTitle", $"has {p.SoundTitle.Count} titles for {p.SoundID.Count} pieces");
        }
        foreach (var (file, d) in _dialogues)
        {
            if (d.Animations.Count < d.Texts.Count) Problem(file, "Animations", $"has {d.Animations.Count} animations for {d.Texts.Count} lines");
            foreach (var name in d.Animations.Where(a => !GuideAnimations.Contains(a))) Problem(file, "Animations", $"'{name}' is not an animation of the guide");
        }
        return this;
    }

    /// <summary>Every place has an easy and a hard text file, each a heading and a non-empty text.</summary>
    public ContentCheck CheckPlaceTexts()
    {
        foreach (var (file, p) in _places)
        {
            foreach (var folder in new[] { "P/", "Z/" })
            {
                var path = "Data/Texts/" + folder + p.ID;
                if (_files.FindFile(path) is not string text)
                {
                    Problem(file, "ID", $"the text file {path} is missing");
                    // Without a file there is nothing to split, so the walk goes on to the other
                    // folder.
                    continue;
                }
                // Uses the same PlaceTexts.Split that the data tests cover, so heading and text
                // are judged as that method divides them.
                var (header, content) = PlaceTexts.Split(File.ReadAllText(text));
                if (header.Trim().Length == 0) Problem(Relative(text), "heading", "line 1 is empty");
                if (content.Trim().Length == 0) Problem(Relative(text), "text", "there is no text after the heading");
            }
        }
        return this;
    }

    /// <summary>
    /// Plays the unlocking from a fresh start: P_0_0 is available, a done place opens its NextID, a
    /// Next place opens places 0 and 1 of the district it leads to. The last Next place must be reached.
    /// </summary>
    public ContentCheck CheckUnlockChain()
    {
        var reached = new HashSet<string>();
        var open = new Queue<string>();
        void Unlock(string id)
        {
            // Add returns false for an identifier already reached, so a place is queued once at
            // most and a loop in the links cannot keep the walk running.
            if (id.Length > 0 && IsPlace(id) && reached.Add(id)) open.Enqueue(id);
        }
        Unlock("P_0_0");
        while (open.Count > 0)
        {
            var next = open.Dequeue();
            // First cannot fail here because Unlock queues only identifiers that IsPlace has
            // confirmed.
            var place = _places.First(p => p.Record.ID == next).Record;
            if (place.Type == "Prev") continue;
            if (place.Type != "Next")
            {
                Unlock(place.NextID);
                continue;
            }
            // FirstOrDefault on a list of tuples yields a tuple with a null Record when no
            // district matches, hence the null check in the next step.
            var district = _districts.FirstOrDefault(d => d.Record.ID == place.NextID).Record;
            foreach (var id in district?.PlacesID.Take(2) ?? Enumerable.Empty<string>()) Unlock(id);
        }
        // The reached places are sorted by ordinal value to give a stable message, so the last one
        // printed need not be where the walk ended.
        if (!reached.Contains("P_7_N")) Problem("Data/Places/", "NextID", $"the unlock chain from P_0_0 does not reach P_7_N; it stops after {string.Join(", ", reached.Order(StringComparer.Ordinal))}");
        return this;
    }
}
