using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Data;

/// <summary>
/// Holds every content record in memory and finds records by identifier (ordinal, whole text). Loaded
/// once by the game shell at start and again by the console command "reloaddata".
/// </summary>
public sealed class DataController : MonoSingleton<DataController>
{
    /// <summary>The configuration record; null until a load found it.</summary>
    public ConfigData? Config { get; set; }

    public DistrictData[]? Districts { get; set; }

    public PlaceData[]? Places { get; set; }

    public MinigameData[]? Minigames { get; set; }

    public QuizData[]? Quiz { get; set; }

    public CombineData[]? Combine { get; set; }

    public SummaryData[]? Summary { get; set; }

    public DialogueData[]? Dialogues { get; set; }

    /// <summary>
    /// Reads "Data/Config" and every folder, in order, through the registered file provider. Files that
    /// do not parse are logged and left out. Returns false, after an error line, when there is no
    /// provider or no readable configuration: the game cannot start without it.
    /// </summary>
    public bool Load()
    {
        var files = DependencyManager.Instance.Resolve<IFilesProvider>();
        if (files is null)
        {
            Log.Error("DataController: no file provider is registered; content not loaded");
            return false;
        }
        var configAsset = files.LoadTextAsset("Data/Config");
        Config = configAsset is null ? null : ContentParser.TryParse<ConfigData>(configAsset, "Data/Config");
        if (configAsset is null) Log.Error("DataController: the content file Data/Config is missing");

        Districts = ContentParser.ParseAll<DistrictData>(files.LoadAllTextAssets("Data/Districts/"), "Data/Districts/");
        Places = ContentParser.ParseAll<PlaceData>(files.LoadAllTextAssets("Data/Places/"), "Data/Places/");
        foreach (var place in Places)
        {
            if (!string.IsNullOrEmpty(place.MinigameID)) Log.Info("PPP " + place.ID + " => " + place.MinigameID);
            if (place.SoundTitle.Count > 0 && !string.IsNullOrEmpty(place.SoundTitle[0])) Log.Info("SSS " + place.ID);
        }
        Minigames = ContentParser.ParseAll<MinigameData>(files.LoadAllTextAssets("Data/Minigames/"), "Data/Minigames/");
        Quiz = ContentParser.ParseAll<QuizData>(files.LoadAllTextAssets("Data/Quiz/"), "Data/Quiz/");
        Combine = ContentParser.ParseAll<CombineData>(files.LoadAllTextAssets("Data/Combine/"), "Data/Combine/");
        Summary = ContentParser.ParseAll<SummaryData>(files.LoadAllTextAssets("Data/Summary/"), "Data/Summary/");
        Dialogues = ContentParser.ParseAll<DialogueData>(files.LoadAllTextAssets("Data/Dialogues/"), "Data/Dialogues/");
        return Config is not null;
    }

    /// <summary>The first place with <paramref name="id"/>, or null (also before a load).</summary>
    public PlaceData? GetPlace(string id)
    {
        if (Places is null) return null;
        foreach (var place in Places)
        {
            if (string.Equals(place.ID, id, StringComparison.Ordinal)) return place;
        }
        return null;
    }

    public DistrictData? GetDistrict(string id) => GetData<DistrictData>(id, Districts);

    public MinigameData? GetMinigame(string id) => GetData<MinigameData>(id, Minigames);

    public QuizData? GetQuiz(string id) => GetData<QuizData>(id, Quiz);

    public CombineData? GetCombine(string id) => GetData<CombineData>(id, Combine);

    public DialogueData? GetDialogue(string id) => GetData<DialogueData>(id, Dialogues);

    /// <summary>The first record of <paramref name="container"/> whose <see cref="IData.DataID"/> is <paramref name="id"/>, as <typeparamref name="T"/>; null for an absent container or no match.</summary>
    public static T? GetData<T>(string id, IData[]? container) where T : class, IData
    {
        if (container is null) return null;
        foreach (var record in container)
        {
            if (string.Equals(record.DataID, id, StringComparison.Ordinal)) return record as T;
        }
        return null;
    }

    /// <summary>
    /// The heading and text of a place for a difficulty, from "Data/Texts/Z/" (hard) or "Data/Texts/P/"
    /// + id in the packaged resources. A missing file gives "ERROR " + id as both, and a log line.
    /// </summary>
    public void GetPlaceTexts(string id, bool hard, out string header, out string content)
    {
        var path = "Data/Texts/" + (hard ? "Z/" : "P/") + id;
        var asset = Resources.Load<TextAsset>(path);
        if (asset is null)
        {
            Log.Info("NULL TEXTASSET PLACE " + id);
            header = "ERROR " + id;
            content = "ERROR " + id;
            return;
        }
        (header, content) = PlaceTexts.Split(asset.Text);
    }
}
