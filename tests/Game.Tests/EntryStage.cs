using System.Numerics;
using Game.Player;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

/// <summary>
/// The real game started headless on a small content folder, run up to the open mode selection;
/// panels are driven by clicking their controls found by path.
/// </summary>
internal sealed class EntryStage : IDisposable
{
    private readonly TempContent _content = new();

    public EntryStage(IPreferenceStore? prefs = null, bool withPolicy = true)
    {
        _content.Write("Data/Config.json", """{"MapPlacesPosMultiplier":1}""")
            .Write("Data/Districts/D_0.json", """{"ID":"D_0","PlacesID":["P_0_0","P_0_1"]}""")
            .Write("Data/Districts/D_1.json", """{"ID":"D_1","PlacesID":["P_1_0"]}""")
            .Write("Data/Places/P_0_0.json", """{"ID":"P_0_0","Type":"Place","NextID":"P_0_1"}""")
            .Write("Data/Places/P_0_1.json", """{"ID":"P_0_1","Type":"Place"}""")
            .Write("Data/Places/P_1_0.json", """{"ID":"P_1_0","Type":"Place"}""")
            .Write("Localization/PL.txt", "TITLE;Melotrasa");
        // The real interface pictures, so that screenshots show the screens as players see them.
        var art = Path.Combine(Melotrasa.TestHost.HeadlessHost.ArtifactPath(".."), "..", "content", "Art", "UI");
        if (Directory.Exists(art))
        {
            foreach (var file in Directory.GetFiles(art, "*.svg")) _content.Write("Art/UI/" + Path.GetFileName(file), File.ReadAllBytes(file));
        }
        if (withPolicy) _content.Write("Texts/policy.txt", "Twoje dane\n\nGra zapisuje w bazie na tym urządzeniu profil i punkty, a w ustawieniach usuniesz dane.\n");
        Game = new GameFixture(prefs, contentRoot: _content.Root);
        // Every template the game has, so the top bar and the decision and help popups open too.
        GameStartup.Configure(Game.Runtime);
        for (var i = 0; i < 600 && !Panels.IsPanelVisible(PanelName.SelectModePopup); i++) Game.Frame();
        Settle();
    }

    public GameFixture Game { get; }

    public PanelsManager Panels => PanelsManager.Instance!;

    public PlayerController Player => PlayerController.Instance!;

    public IPreferenceStore Prefs => Game.Prefs;

    /// <summary>Lets open and close animations and a view switch run to their end.</summary>
    public void Settle() => Game.Seconds(1.1);

    public T Panel<T>(PanelName name) where T : Panel => (T)Panels.GetVisiblePanel(name)!;

    public bool Visible(PanelName name) => Panels.IsPanelVisible(name);

    /// <summary>The object at <paramref name="path"/> under the first visible panel of that name.</summary>
    public GameObject Find(PanelName name, string path)
        => Panels.GetVisiblePanel(name)?.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException(name + " has no " + path);

    /// <summary>Clicks the middle of the control at <paramref name="path"/> of panel <paramref name="name"/> and lets the screens settle.</summary>
    public void Click(PanelName name, string path)
    {
        Click(Find(name, path));
        Settle();
    }

    public void Click(GameObject target)
    {
        var bounds = ((RectTransform)target.Transform).WorldBounds;
        Game.Host.Click(new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2));
        Game.Frames(3);
    }

    /// <summary>Clicks into the name field, selects what it holds (Ctrl+A) and types <paramref name="text"/> over it through the host's text input.</summary>
    public void TypeName(string text)
    {
        Click(Find(PanelName.NewUserPopup, "Window/NameField"));
        Game.Host.Hold(Key.LeftControl);
        Game.Host.Press(Key.A);
        Game.Frames(1);
        Game.Host.Release(Key.LeftControl);
        Game.Host.Type(text);
        Game.Frames(2);
    }

    public UIController.ViewMode View => UIController.Instance!.MyViewMode;

    public void Dispose()
    {
        Game.Host.Dispose();
        _content.Dispose();
    }
}
