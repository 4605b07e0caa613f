/*
 * Checks how layout groups and the content size fitter place and size their children. Child makes
 * an element with given preferred and flexible sizes, a test puts several under a group, and the
 * layout runs either at once through LayoutRebuilder or as part of a frame. Results are compared
 * as world rectangles with y growing downwards, so the expected numbers can be worked out from
 * padding, spacing and preferred sizes.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// With the default of -1 a child takes no share of the spare space unless the group forces its
    /// children to expand.
    /// </summary>
    private static RectTransform Child(Transform parent, string name, float prefW, float prefH, float flexW = -1, float flexH = -1)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = prefW;
        element.PreferredHeight = prefH;
        element.FlexibleWidth = flexW;
        element.FlexibleHeight = flexH;
        return rect;
    }

    [Fact]
    public void Vertical_group_stacks_children_with_padding_and_spacing()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var column = TestInput.Rect("Column", canvas.Transform, 100, 100, 300, 500);
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        // The order is left, right, top, bottom: the inner area starts at (110, 130) and is 300 -
        // 10 - 20 = 270 wide.
        group.Padding = new RectPadding(10, 20, 30, 40);
        group.Spacing = 5;
        group.ChildForceExpandHeight = false;
        var a = Child(column, "A", 100, 50);
        var b = Child(column, "B", 100, 70);
        // The inactive child is 1000 high so that it would clearly upset positions and totals if
        // the group counted it. The ignored one must stay out of them too.
        var hidden = Child(column, "Hidden", 100, 1000);
        hidden.GameObject.SetActive(false);
        var ignored = Child(column, "Ignored", 10, 10);
        ignored.GameObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;

        LayoutRebuilder.ForceRebuildLayoutImmediate(column);

        // Width is forced to the inner width (control and expand), heights are the preferred ones.
        Assert.Equal(new RectangleF(110, 130, 270, 50), a.WorldBounds);
        // B starts below A and one gap: 130 + 50 + 5 = 185.
        Assert.Equal(new RectangleF(110, 185, 270, 70), b.WorldBounds);
        Assert.Equal(30 + 50 + 5 + 70 + 40, group.PreferredHeight);
        // Across the stacking direction the widest child counts, not the sum of the children.
        Assert.Equal(10 + 100 + 20, group.PreferredWidth);
    }

    /// <summary>
    /// Two children of 100 leave 200 free in a row of 400. Forced expansion gives either child 100
    /// more, so B starts at 200; without it both keep 100 and the rest stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, 200f, 200f)]
    [InlineData(false, 100f, 100f)]
    public void Horizontal_group_shares_free_space_when_forced_to_expand(bool expand, float firstWidth, float secondX)
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var row = TestInput.Rect("Row", canvas.Transform, 0, 0, 400, 100);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = expand;
        var a = Child(row, "A", 100, 20);
        var b = Child(row, "B", 100, 20);

        input.Frame();

        Assert.Equal(firstWidth, a.Size.X, 3);
        Assert.Equal(secondX, b.WorldBounds.Left, 3);
        // Across the row the child is stretched to the full 100 despite its preferred 20, because
        // expansion in height was left on.
        Assert.Equal(100f, a.Size.Y, 3);
    }

    [Fact]
    public void Flexible_child_takes_the_rest_and_alignment_places_uncontrolled_children()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var row = TestInput.Rect("Row", canvas.Transform, 0, 0, 400, 100);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        group.ChildControlHeight = false;
        group.ChildAlignment = TextAnchor.LowerLeft;
        var fixedChild = Child(row, "Fixed", 100, 20);
        // The group does not control height, so the 40 set here wins over the preferred 20. Width
        // is controlled, so the 0 is replaced by 100. Lower left alignment then puts the top at
        // 100 - 40 = 60.
        fixedChild.SizeDelta = new Vector2(0, 40);
        var flexible = Child(row, "Flexible", 50, 20, flexW: 1);

        input.Frame();

        Assert.Equal(new RectangleF(0, 60, 100, 40), fixedChild.WorldBounds);
        // The fixed child keeps its 100, and the flexible one grows from 50 to the remaining 300.
        Assert.Equal(300f, flexible.Size.X, 3);
        Assert.Equal(100f, flexible.WorldBounds.Left, 3);
    }

    [Fact]
    public void Fitter_sizes_a_list_to_its_wrapped_text_in_the_same_frame()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        // The height of 10 is a throwaway start that the fitter must replace. The width of 200
        // stays and decides where the text wraps.
        var list = TestInput.Rect("List", canvas.Transform, 0, 0, 200, 10);
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        var fitter = list.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var label = GameObject.Create<RectTransform>("Label", list).AddComponent<Text>();
        label.FontSize = 20;
        label.Value = string.Join(' ', Enumerable.Repeat("słowo", 12));

        // One call has to settle both directions: the label needs its width before its lines, and
        // so the list's height, can be known.
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);

        var lineHeight = input.Runtime.Services.TextMeasurer.LineHeight(20);
        Assert.Equal(200f, label.RectTransform.Size.X, 3);
        Assert.True(label.CurrentLayout.Lines.Count > 1);
        Assert.Equal(label.CurrentLayout.Lines.Count * lineHeight, list.Size.Y, 3);

        label.FontSize = 30;
        // The larger font changes both the wrapping and the line height, so the list must follow
        // the new text height and not keep the earlier one.
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        Assert.Equal(label.CurrentLayout.Height, list.Size.Y, 3);
        Assert.True(list.Size.Y > lineHeight * 2);
    }
}
