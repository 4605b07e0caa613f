using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.Tests.Screens;

/// <summary>
/// The entry panels and the settings at the smallest and the largest text size: each is drawn into
/// tests/artifacts/textsize-*.png, and no label may spill out of its own box or out of the window.
/// </summary>
public sealed class TextSizeLayoutTests
{
    /// <summary>Text that is a pixel or two taller than its box still reads whole; more is cut or overlaps.</summary>
    private const float Slack = 4f;

    public static TheoryData<PanelName, float> Panels()
    {
        var data = new TheoryData<PanelName, float>();
        PanelName[] panels =
        [
            PanelName.SelectModePopup, PanelName.SelectFontSizePopup, PanelName.EntryPopup2, PanelName.PolicyPopup,
            PanelName.NewUserPopup, PanelName.SelectDifficultyPopup, PanelName.EntryWarningPopup, PanelName.SettingsPopup,
        ];
        foreach (var panel in panels)
        {
            data.Add(panel, 0f);
            data.Add(panel, 1f);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_label_fits_its_box_and_the_window(PanelName name, float textSize)
    {
        var f = new ScreensFixture().ToGameScene();
        f.SignIn("Ala");
        f.Player.FontSize = textSize;
        f.Panels.OpenPanel(name, null);
        f.Seconds(1.2);
        f.Host.Screenshot("textsize-" + name + (textSize == 0f ? "-smallest" : "-largest"));

        var panel = f.Panels.GetVisiblePanel(name)!;
        var window = (RectTransform)panel.Transform.Find("Window")!;
        var problems = new List<string>();
        foreach (var label in window.GameObject.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.Value.Length > 0))
        {
            // Text in a scrolled view may be longer than what shows; its view clips it.
            if (label.GameObject.GetComponentInParent<ScrollRect>() is not null) continue;
            var box = label.RectTransform.WorldBounds;
            if (label.PreferredHeight > box.Height + Slack)
                problems.Add($"'{Start(label)}' needs {label.PreferredHeight:0} px of height, has {box.Height:0}");
            if (label.HorizontalOverflow != HorizontalWrapMode.Wrap && label.PreferredWidth > box.Width + Slack)
                problems.Add($"'{Start(label)}' needs {label.PreferredWidth:0} px of width, has {box.Width:0}");
            if (!Inside(window.WorldBounds, box))
                problems.Add($"'{Start(label)}' reaches out of the window");
        }
        Assert.Empty(problems);
    }

    private static string Start(Text label) => label.PlainText.Length > 30 ? label.PlainText[..30] : label.PlainText;

    private static bool Inside(System.Drawing.RectangleF outer, System.Drawing.RectangleF inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack
        && inner.X + inner.Width <= outer.X + outer.Width + Slack && inner.Y + inner.Height <= outer.Y + outer.Height + Slack;
}
