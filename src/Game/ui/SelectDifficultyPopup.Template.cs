using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

public sealed partial class SelectDifficultyPopup
{
    private const string Introduction = "Witaj na Melotrasie! Za chwilę wybierzesz poziom trudności: łatwy, z krótszymi tekstami i zagadkami, albo normalny, z dłuższymi tekstami i trudniejszymi pytaniami.";

    /// <summary>Registers the template "Panels/SelectDifficultyPopup"; called once when the scenes are registered.</summary>
    public static void RegisterTemplate(Runtime runtime) => Widgets.RegisterPanel(runtime, PanelName.SelectDifficultyPopup, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Widgets.PanelRoot("SelectDifficultyPopup", parent, backdrop: true);
        var popup = root.AddComponent<SelectDifficultyPopup>();
        var window = Widgets.PanelWindow(root, new Vector2(1300, 700));
        LabelSize.Attach(Widgets.Label("Header", window, new Vector2(0, -260), new Vector2(1100, 90), "Wybierz poziom trudności", 0f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.HeatherDeep), EntryLook.Heading.Min, EntryLook.Heading.Max);
        Widgets.IconButton("CloseButton", window, new Vector2(580, -280), 90f, "Close", popup.CloseClickHandler);

        var view1 = Widgets.Rect("View1", window, new Vector2(0, 60), new Vector2(1160, 460));
        var intro = Widgets.Label("Label", view1, Vector2.Zero, new Vector2(1100, 420), Introduction, 0f);
        LabelSize.Attach(intro, EntryLook.Body.Min, EntryLook.Body.Max);
        popup._View1 = view1.GameObject;
        popup._View1Label = intro;

        var view2 = Widgets.Rect("View2", window, new Vector2(0, 60), new Vector2(1160, 460));
        Widgets.Button("EasyButton", view2, new Vector2(-290, 0), new Vector2(520, 130), "Łatwy", () => popup.SelectClickHandler(0));
        Widgets.Button("HardButton", view2, new Vector2(290, 0), new Vector2(520, 130), "Normalny", () => popup.SelectClickHandler(1));
        view2.GameObject.SetActive(false);
        popup._View2 = view2.GameObject;
        return root;
    }
}
