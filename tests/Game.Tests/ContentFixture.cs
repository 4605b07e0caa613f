/*
 * Supplies in-memory content and a loaded DataController for tests that need game data.
 * SmallContent builds a new provider on each call, so a test can add, replace or remove files
 * before passing it to Load. Load registers that provider and only then loads the controller.
 */
using Game.Data;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

/// <summary>A small content set: two districts, a handful of places, loaded into a data controller.</summary>
internal static class ContentFixture
{
    /// <summary>
    /// Keys carry no extension. Several tests rely on exact details: only P_0_0 has a minigame and
    /// music, P_9_9 is listed by no district, and there are no summary records.
    /// </summary>
    public static MemoryFilesProvider SmallContent() => new MemoryFilesProvider()
        .Add("Data/Config", """{"Test":1,"MapPlacesPosMultiplier":2.5,"MinigamePointsPosMultiplier":3}""")
        .Add("Data/Districts/d0", """{"ID":"D_0","PlacesID":["P_0_0","P_0_1","P_0_N"],"NextDistrictDataID":"D_1"}""")
        .Add("Data/Districts/d1", """{"ID":"D_1","PlacesID":["P_1_0","P_1_S"],"PrevDistrictDataID":"D_0"}""")
        .Add("Data/Places/a", """{"ID":"P_0_0","Type":"Place","NextID":"P_0_1","MinigameID":"M_0","SoundID":["mazurek_wrzosowy"],"SoundTitle":["Mazurek"]}""")
        .Add("Data/Places/b", """{"ID":"P_0_1","Type":"Place","NextID":"P_0_N"}""")
        .Add("Data/Places/c", """{"ID":"P_0_N","Type":"Next","NextID":"D_1"}""")
        .Add("Data/Places/d", """{"ID":"P_1_0","Type":"Place","NextID":"P_1_S"}""")
        .Add("Data/Places/e", """{"ID":"P_1_S","Type":"Special","QuizID":"Q_1"}""")
        .Add("Data/Places/loose", """{"ID":"P_9_9","Type":"Place"}""")
        .Add("Data/Minigames/m0", """{"ID":"M_0","SoundPath":"utwory/mazurek_wrzosowy","Points":[{"ID":1,"Line":2,"Time":1.5}]}""")
        .Add("Data/Quiz/q1", """{"ID":"Q_1","Items":[{"Question":"?","ValidAnswer":0,"Answers":["a","b"]}],"MinScoreEasy":1}""")
        .Add("Data/Dialogues/di0", """{"ID":"DI_0","Texts":["Witaj"],"Animations":["Greet"]}""");

    /// <summary>Registers <paramref name="files"/>, creates the data controller and loads it.</summary>
    public static DataController Load(MemoryFilesProvider files)
    {
        // The manager keeps the first registration of an interface, so a later call on the same
        // manager would still use the earlier files.
        DependencyManager.Instance.Register<IFilesProvider>(files);
        var data = new GameObject("DataController").AddComponent<DataController>();
        // The result is dropped here; a test that needs the success flag has to call Load on the
        // controller itself.
        data.Load();
        return data;
    }
}
