/*
 * Checks the tooltip in two ways: through a hovered trigger when no data provider is available,
 * and by calling Show and Hide directly. The first test builds its own target on a high canvas and
 * counts warnings in the game's log; the second needs no trigger.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.Tests.Screens;

public sealed class TooltipTests
{
    [Fact]
    public void Hovering_a_trigger_without_a_data_store_changes_nothing_and_warns_once()
    {
        using var s = new EntryStage();
        s.Panels.CloseAllVisiblePanels();
        s.Settle();
        var tooltip = s.Game.Runtime.FindFirst<Tooltip>()!;
        // On a canvas of its own above the rest, so the pointer reaches it.
        var canvas = Widgets.ScreenCanvas("TooltipProbe", null, Theme.PanelsSortingOrder + 5);
        var target = Widgets.Rect("Hovered", canvas.Transform, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, 120));
        Widgets.Solid(target, Theme.Gold, raycastTarget: true);
        target.GameObject.AddComponent<EventTrigger>();
        target.GameObject.AddComponent<TooltipTrigger>()._TooltipKey = "TITLE";
        s.Game.Frames(2);
        // The warning is already expected here, before the pointer has touched the target, so
        // hovering cannot be what causes it.
        var warnings = s.Game.Lines(LogLevel.Warning).Count(w => w.Contains("IDataProvider"));
        Assert.Equal(1, warnings);

        // Two full passes in and out: a warning logged on each hover would bring the count to 3
        // instead of 1.
        for (var i = 0; i < 2; i++)
        {
            s.Game.Host.MovePointer(ScreensFixture.CentreOf(target.Transform));
            s.Game.Frames(2);
            Assert.False(tooltip._View!.ActiveSelf);
            // Moves off the target so that the next round enters it anew.
            s.Game.Host.MovePointer(new System.Numerics.Vector2(5, 5));
            s.Game.Frames(2);
        }
        Assert.Equal(1, s.Game.Lines(LogLevel.Warning).Count(w => w.Contains("IDataProvider")));
        Assert.False(tooltip._View!.ActiveSelf);
    }

    [Fact]
    public void Show_puts_the_text_up_and_hide_takes_it_down()
    {
        using var s = new EntryStage();
        var tooltip = s.Game.Runtime.FindFirst<Tooltip>()!;
        tooltip.Show("Ustawienia");
        Assert.True(tooltip._View!.ActiveSelf);
        Assert.Equal("Ustawienia", tooltip._Label!.Value);
        tooltip.Hide();
        Assert.False(tooltip._View.ActiveSelf);
    }
}
