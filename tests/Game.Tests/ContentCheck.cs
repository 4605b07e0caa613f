using System.Text.RegularExpressions;
using Game.Data;
using Melotrasa.Platform;
using Melotrasa.Platform.Json;

namespace Game.Tests;

/// <summary>
/// Checks a content folder with the game's own records: every file parses, identifiers are unique
/// and well formed, every reference resolves, every place has its texts, every clip and picture
/// named is present, the unlock chain reaches the end and the titles can be earned. Each problem
/// names the file and the field.
/// </summary>
internal sealed partial class ContentCheck
{
    /// <summary>Answer buttons on the quiz panel.</summary>
    public const int QuizAnswerSlots = 4;

    /// <summary>The most points a district can give, by full mode (shown beside district scores).</summary>
    private static readonly int[] DistrictMaximum = { 3, 6, 2, 6, 3, 6 };

    private static readonly string[] GuideAnimations = { "Idle", "Greet", "Explain", "Talk", "Cheer" };

    private readonly FolderFilesProvider _files;
    private readonly List<(string File, PlaceData Record)> _places = new();
    private readonly List<(string File, DistrictData Record)> _districts = new();
    private readonly List<(string File, MinigameData Record)> _minigames = new();
    private readonly List<(string File, QuizData Record)> _quizzes = new();
    private readonly List<(string File, SummaryData Record)> _summaries = new();
    private readonly List<(string File, DialogueData Record)> _dialogues = new();

    public ContentCheck(string root)
    {
        _files = new FolderFilesProvider(root);
        Read();
    }

    /// <summary>Everything found wrong, one line per problem.</summary>
    public List<string> Problems { get; } = new();

    /// <summary>The content folder of the repository: content/ beside Melotrasa.slnx above the test assembly.</summary>
    public static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Melotrasa.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        throw new InvalidOperationException("Melotrasa.slnx not found above " + AppContext.BaseDirectory);
    }

    private void Problem(string file, string field, string message) => Problems.Add($"{file}: {field}: {message}");

    private void Read()
    {
        if (_files.FindFile("Data/Config") is not string config) Problem("Data/Config", "-", "the configuration file is missing");
        else Parse<ConfigData>(config);
        ReadFolder("Data/Districts/", _districts);
        ReadFolder("Data/Places/", _places);
        ReadFolder("Data/Minigames/", _minigames);
        ReadFolder("Data/Quiz/", _quizzes);
        // No screen reads the combine records, so the folder may be empty.
        ReadFolder("Data/Combine/", new List<(string, CombineData)>(), required: false);
        ReadFolder("Data/Summary/", _summaries);
        ReadFolder("Data/Dialogues/", _dialogues);
        if (_files.FindFile("Data/SoundsData") is string sounds) Parse<Vantor.Audio.SoundDataSet>(sounds);
    }

    private void ReadFolder<T>(string folder, List<(string, T)> into, bool required = true) where T : class, new()
    {
        var full = Path.Combine(_files.Root, folder);
        var files = Directory.Exists(full) ? Directory.GetFiles(full, "*.json").Order(StringComparer.Ordinal).ToArray() : Array.Empty<string>();
        if (files.Length == 0 && required) Problem(folder, "-", "the folder has no records");
        foreach (var file in files)
        {
            if (Parse<T>(file) is T record) into.Add((Relative(file), record));
        }
    }

    private T? Parse<T>(string file) where T : class, new()
    {
        try
        {
            return JsonRecords.Parse<T>(File.ReadAllText(file), Relative(file));
        }
        catch (JsonRecordException ex)
        {
            Problem(Relative(file), "-", "does not parse: " + ex.Message);
            return null;
        }
    }

    private string Relative(string file) => Path.GetRelativePath(_files.Root, file).Replace('\\', '/');

    private bool Exists(string resourcePath) => _files.FindFile(resourcePath) is not null;

    [GeneratedRegex(@"^D_(0|[1-9][0-9]*)$")]
    private static partial Regex DistrictId();

    [GeneratedRegex(@"^P_(0|[1-9][0-9]*)_(0|[1-9][0-9]*|S|N|P)$")]
    private static partial Regex PlaceId();

    /// <summary>Identifiers unique and in their fixed forms; districts numbered without gaps; fixed records present.</summary>
    public ContentCheck CheckIdentifiers()
    {
        Unique(_districts.Select(d => (d.File, d.Record.ID)), "district");
        Unique(_places.Select(p => (p.File, p.Record.ID)), "place");
        Unique(_minigames.Select(m => (m.File, m.Record.ID)), "minigame");
        Unique(_quizzes.Select(q => (q.File, q.Record.ID)), "quiz");
        Unique(_summaries.Select(s => (s.File, s.Record.ID)), "summary");
        Unique(_dialogues.Select(d => (d.File, d.Record.ID)), "dialogue");
        foreach (var (file, d) in _districts.Where(d => !DistrictId().IsMatch(d.Record.ID))) Problem(file, "ID", $"'{d.ID}' is not of the form D_n");
        foreach (var (file, p) in _places.Where(p => !PlaceId().IsMatch(p.Record.ID))) Problem(file, "ID", $"'{p.ID}' is not of the form P_district_place");
        for (var n = 0; n < _districts.Count; n++)
        {
            if (!_districts.Any(d => d.Record.ID == "D_" + n)) Problem("Data/Districts/", "ID", $"D_{n} is missing: districts are numbered from 0 without gaps");
        }
        foreach (var id in new[] { "P_0_0", "P_7_N", "P_2_5", "P_0_6" }.Concat(Enumerable.Range(0, 8).Select(n => $"P_{n}_S")))
        {
            if (!_places.Any(p => p.Record.ID == id)) Problem("Data/Places/", "ID", $"the fixed place {id} is missing");
        }
        foreach (var id in new[] { "DI_0", "DI_1" })
        {
            if (!_dialogues.Any(d => d.Record.ID == id)) Problem("Data/Dialogues/", "ID", $"the dialogue {id} is missing");
        }
        return this;
    }

    private void Unique(IEnumerable<(string File, string Id)> ids, string kind)
    {
        foreach (var group in ids.GroupBy(i => i.Id).Where(g => g.Count() > 1))
        {
            Problem(string.Join(", ", group.Select(g => g.File)), "ID", $"the {kind} identifier '{group.Key}' is used more than once");
        }
    }
}
