/*
 * Proves that ContentCheck notices faults by running it on a folder written for the purpose. The
 * constructor writes the files and Dispose removes them, and xUnit creates a new instance for each
 * test, so the tests share no folder. The expected messages depend on the exact file names and
 * identifiers planted in the constructor.
 */
namespace Game.Tests;

/// <summary>The content check itself, on a tiny content folder with planted faults.</summary>
public sealed class ContentCheckFaultTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "melotrasa-content-" + Guid.NewGuid().ToString("N"));

    public ContentCheckFaultTests()
    {
        Write("Data/Config.json", """{"MapPlacesPosMultiplier":1}""");
        Write("Data/Districts/d0.json", """{"ID":"D_0","PlacesID":["P_0_0","P_0_1"]}""");
        Write("Data/Places/p0.json", """{"ID":"P_0_0","Type":"Place","NextID":"P_0_1","SoundID":["a"],"SoundTitle":["A"]}""");
        // Plants two dangling references, P_0_9 and MG_X, and has no text files of its own.
        Write("Data/Places/p1.json", """{"ID":"P_0_1","Type":"Place","NextID":"P_0_9","MinigameID":"MG_X"}""");
        // The word in X makes parsing fail, so P_0_2 never enters the place list and leaves only a
        // parse problem.
        Write("Data/Places/bad.json", """{"ID":"P_0_2","X":"far"}""");
        Write("Data/Texts/P/P_0_0.txt", "Dom\n\nTekst");
        Write("Data/Texts/Z/P_0_0.txt", "Dom\n\n");
        Write("utwory/a.ogg", "");
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        // WriteAllText does not create missing folders, so they are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Broken_references_name_their_file_and_field()
    {
        var problems = new ContentCheck(_root).CheckReferences().Problems;
        Assert.Contains("Data/Places/p1.json: NextID: names the place 'P_0_9', which does not exist", problems);
        Assert.Contains("Data/Places/p1.json: MinigameID: names the minigame 'MG_X', which does not exist", problems);
        // This problem comes from the reading in the constructor of ContentCheck, not from
        // CheckReferences.
        Assert.Contains(problems, p => p.StartsWith("Data/Places/bad.json: -: does not parse", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_texts_and_a_broken_chain_are_reported()
    {
        var check = new ContentCheck(_root).CheckPlaceTexts().CheckUnlockChain();
        Assert.Contains("Data/Places/p1.json: ID: the text file Data/Texts/P/P_0_1 is missing", check.Problems);
        Assert.Contains("Data/Texts/Z/P_0_0.txt: text: there is no text after the heading", check.Problems);
        // P_0_0 opens P_0_1, whose NextID names no place, so exactly these two are reached.
        Assert.Contains(check.Problems, p => p.Contains("does not reach P_7_N; it stops after P_0_0, P_0_1", StringComparison.Ordinal));
    }
}
