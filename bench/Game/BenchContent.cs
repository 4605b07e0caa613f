/*
 * Picks the content folder that the benchmarks read from, and writes one to the temp directory
 * when the repository has none. Folder looks for the solution file above the running assembly and
 * takes the content folder beside it if its configuration exists. Otherwise Generated builds
 * districts, places, texts and quizzes that refer to each other by ID, so an ID format changed in
 * one record must change in the others.
 */
using System.Globalization;

namespace Melotrasa.Bench;

/// <summary>
/// The content the benchmarks load: the repository's content/ when it holds "Data/Config", else a
/// generated set of the game's full size (eight districts of nine places, texts, a quiz per district).
/// </summary>
internal static class BenchContent
{
    public static string Folder()
    {
        var repository = RepositoryContent();
        if (repository is not null && File.Exists(Path.Combine(repository, "Data", "Config.json"))) return repository;
        return Generated(repository);
    }

    private static string? RepositoryContent()
    {
        // Climbs from the binaries' folder to the drive root, so the depth of the build output
        // does not matter; null means that no ancestor holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Melotrasa.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        return null;
    }

    /// <summary>Generated records, with the repository's sound clips copied in so the start decodes real audio.</summary>
    private static string Generated(string? repository)
    {
        var root = Path.Combine(Path.GetTempPath(), "melotrasa-bench-content");
        // The configuration file marks a set that is already there: later runs reuse the folder as
        // it stands, so a change to the records below shows only once that folder is deleted.
        if (File.Exists(Path.Combine(root, "Data", "Config.json"))) return root;
        foreach (var folder in new[] { "Audio", "Sounds" })
        {
            var source = repository is null ? null : Path.Combine(repository, folder);
            if (source is null || !Directory.Exists(source)) continue;
            Directory.CreateDirectory(Path.Combine(root, folder));
            foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(root, folder, Path.GetFileName(file)), overwrite: true);
        }
        void Write(string path, string text)
        {
            var full = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        Write("Data/Config.json", """{"Test":0,"MapPlacesPosMultiplier":100,"MinigamePointsPosMultiplier":5}""");
        Write("Localization/PL.txt", "TITLE;Melotrasa\n");
        for (var d = 0; d < 8; d++)
        {
            // Nine IDs per district: seven ordinary places, then _S and _N. The order matters,
            // because each place links to the one after it.
            var places = Enumerable.Range(0, 7).Select(p => $"P_{d}_{p}").Append($"P_{d}_S").Append($"P_{d}_N").ToList();
            var list = string.Join(",", places.Select(p => "\"" + p + "\""));
            Write($"Data/Districts/D_{d}.json", $$"""{"ID":"D_{{d}}","PlacesID":[{{list}}],"NextDistrictDataID":"D_{{d + 1}}","Name":"Osiedle {{d}}"}""");
            for (var i = 0; i < places.Count; i++)
            {
                var id = places[i];
                var type = id.EndsWith("_S", StringComparison.Ordinal) ? "Special" : id.EndsWith("_N", StringComparison.Ordinal) ? "Next" : "Place";
                // Only the last entry has type Next, so places[i + 1] stays in range: P_0_6 links
                // to P_0_S, P_0_S to P_0_N, and P_0_N to district D_1. In the last district that
                // final link is empty.
                var next = type == "Next" ? (d < 7 ? $"D_{d + 1}" : "") : places[i + 1];
                var x = (i * 10).ToString(CultureInfo.InvariantCulture);
                Write($"Data/Places/{id}.json", $$"""{"ID":"{{id}}","Type":"{{type}}","NextID":"{{next}}","Name":"Miejsce {{id}}","X":{{x}},"Y":5,"SoundID":["mazurek_wrzosowy"],"SoundTitle":["Mazurek"],"QuizID":"Q_{{d}}","PortraitID":1}""");
                Write($"Data/Texts/P/{id}.txt", "Nagłówek\n\nPierwszy akapit tekstu o miejscu.\n\nDrugi akapit.");
                Write($"Data/Texts/Z/{id}.txt", "Nagłówek\n\nTrudniejszy tekst o miejscu.");
            }
            Write($"Data/Quiz/Q_{d}.json", $$"""{"ID":"Q_{{d}}","Items":[{"Question":"Kto?","ValidAnswer":1,"Answers":["A","B","C"]}],"ItemsHard":[{"Question":"Kto?","ValidAnswer":0,"Answers":["A","B"]}],"MinScoreEasy":1,"MinScoreHard":2}""");
        }
        Write("Data/Dialogues/DI_0.json", """{"ID":"DI_0","Texts":["Witaj"],"Animations":["Greet"]}""");
        Write("Data/Summary/S_E0.json", """{"ID":"S_E0","ImageName":"dyplom_E0_cz.jpg","MinScores":[0,0,0,0,0,0]}""");
        return root;
    }
}
