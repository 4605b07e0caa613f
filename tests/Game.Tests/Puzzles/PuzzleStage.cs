using System.Numerics;
using Game.Data;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Puzzles;

/// <summary>
/// The whole game on the repository's content with a regular easy player signed in and the map
/// on screen; puzzles open as the map's special places open them, and are played with real
/// pointer presses and drags.
/// </summary>
internal sealed class PuzzleStage
{
    public PuzzleStage()
    {
        F = new ScreensFixture();
        DependencyManager.Instance.Register<IAudioProvider>(new RecordingAudio());
        F.ToGameScene();
        Main.Instance!.ApplyMode(GameMode.Regular, entry: true);
        Assert.Equal("", F.Player.TryRegister("Ala", 0));
        F.SwitchTo(UIController.ViewMode.Map);
    }

    public ScreensFixture F { get; }

    /// <summary>Opens <paramref name="name"/> for the place <paramref name="placeID"/> (or with <paramref name="data"/>) and waits until it has opened.</summary>
    public T Open<T>(PanelName name, string placeID) where T : PuzzlePopup => Open<T>(name, (object)DataController.Instance!.GetPlace(placeID)!);

    public T Open<T>(PanelName name, object data) where T : PuzzlePopup
    {
        F.Panels.OpenPanel(name, data);
        F.Seconds(Theme.PanelAnimationSeconds + 0.05);
        return (T)F.Panels.GetVisiblePanel(name)!;
    }

    public static Vector2 CentreOf(Component component) => ScreensFixture.CentreOf(component.Transform);

    /// <summary>Presses on <paramref name="from"/>, moves the pointer over a few frames to <paramref name="to"/> and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var host = F.Host;
        host.MovePointer(from);
        host.Step();
        host.HoldPointer();
        host.Step();
        for (var i = 1; i <= 4; i++)
        {
            host.MovePointer(Vector2.Lerp(from, to, i / 4f));
            host.Step();
        }
        host.ReleasePointer();
        host.Step();
        host.Step();
    }

    /// <summary>Drags the piece labelled <paramref name="label"/> of the active set onto <paramref name="slot"/>.</summary>
    public void DragPiece(PuzzlePopup popup, string label, DragDropSlot slot) => Drag(CentreOf(Piece(popup, label)), CentreOf(slot));

    /// <summary>The active piece labelled <paramref name="label"/>.</summary>
    public static Game.UI.DragDropItem Piece(PuzzlePopup popup, string label) =>
        popup.GameObject.GetComponentsInChildren<Game.UI.DragDropItem>().Single(i => i.GameObject.Name == "Item_" + label);

    public void Press(Vector2 point)
    {
        F.Host.Click(point);
        F.Host.Step(2);
    }

    public int PuzzlePoint => F.Player.TempMinigameScore;

    public Panel? Quiz => F.Panels.GetVisiblePanel(PanelName.QuizPopup);

    public int VisibleCount(PanelName name) => F.Runtime.FindAll<Panel>().Count(p => p.PanelName == name);

    public static string LabelOf(Text? text) => text!.Value;
}
