/*
 * Checks the draw commands that the UI produces for images, masks and canvas groups, without
 * rendering any pixels. A test builds a small tree with TestInput, draws it through Commands and
 * compares the kind, order, corners, colour or texture area of the result. Coordinates start at
 * the top left with y growing downwards, P0 is a quad's top left corner and P2 its bottom right.
 * The radial case asks the image directly instead of drawing.
 */
using System.Drawing;
using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.UI;

public class DrawingTests
{
    /// <summary>
    /// Draws again on each call and hands back a separate list, so a test sees properties it
    /// changed since the last call.
    /// </summary>
    private static List<DrawCommand> Commands(TestInput input) => input.Draw().Commands.ToArray().ToList();

    [Fact]
    public void Group_alpha_multiplies_into_colours_and_ignore_parent_groups_resets_it()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var panel = TestInput.Rect("Panel", canvas.Transform, 0, 0, 500, 500);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = TestInput.Box("Image", panel, 0, 0, 100, 100);
        image.Color = new Color(1, 0, 0, 0.8f);
        var inner = TestInput.Rect("Inner", panel, 0, 0, 100, 100);
        var innerGroup = inner.GameObject.AddComponent<CanvasGroup>();
        // InnerImage therefore gets 0.9 and not 0.5 * 0.9 = 0.45, while Image, under the outer
        // group alone, gets 0.5 * 0.8 = 0.4. Quads follow the order of the tree, so Image comes
        // first.
        innerGroup.IgnoreParentGroups = true;
        innerGroup.Alpha = 0.9f;
        TestInput.Box("InnerImage", inner, 0, 0, 10, 10);

        var quads = Commands(input).Where(c => c.Kind == DrawCommandKind.Quad).ToList();
        Assert.Equal(0.4f, quads[0].Color.A, 3);
        Assert.Equal(0.9f, quads[1].Color.A, 3);
    }

    [Fact]
    public void Masks_push_and_pop_clips_around_children_in_order()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var view = TestInput.Box("View", canvas.Transform, 10, 20, 300, 200);
        // Hides the view's own picture but keeps its clip, so the one quad between push and pop is
        // the row's. After lies outside the mask and must come behind the pop.
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        TestInput.Box("Row", view.Transform, 0, 0, 300, 50);
        TestInput.Box("After", canvas.Transform, 0, 0, 5, 5);

        var kinds = Commands(input).Select(c => c.Kind).ToList();
        Assert.Equal([DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip, DrawCommandKind.Quad], kinds);
        Assert.Equal(new RectangleF(10, 20, 300, 200), Commands(input)[0].Clip);
    }

    [Fact]
    public void Sliced_image_keeps_corners_and_preserve_aspect_fits_inside()
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var texture = new Texture(30, 30);
        // Borders of 10 cut the 30 by 30 texture into a grid of nine equal cells.
        var sprite = new Sprite(texture) { Border = new Vector4(10, 10, 10, 10) };
        var sliced = TestInput.Box("Sliced", canvas.Transform, 0, 0, 200, 100);
        sliced.Sprite = sprite;
        sliced.Type = ImageType.Sliced;

        var quads = Commands(input).Where(c => c.Kind == DrawCommandKind.Quad).ToList();
        Assert.Equal(9, quads.Count);
        // The corner keeps its 10 by 10 size although the image is stretched to 200 by 100, and it
        // shows 10 / 30 of the texture's width. The last quad ends at the image's far corner.
        Assert.Equal(new Vector2(10, 10), quads[0].P2);
        Assert.Equal(new Vector2(200, 100), quads[8].P2);
        Assert.Equal(1f / 3f, quads[0].Uv.Width, 3);

        sliced.Type = ImageType.Simple;
        sliced.PreserveAspect = true;
        // The fitted picture sits at the pivot: centred here.
        sliced.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre would shift the box, so its position becomes its centre
        // and it covers 0 to 200 by 0 to 100 again. The square sprite then fits as 100 by 100,
        // with (200 - 100) / 2 = 50 free on either side.
        sliced.RectTransform.AnchoredPosition = new Vector2(100, 50);
        var fitted = Assert.Single(Commands(input), c => c.Kind == DrawCommandKind.Quad);
        Assert.Equal(new Vector2(50, 0), fitted.P0);
        Assert.Equal(new Vector2(150, 100), fitted.P2);
    }

    /// <summary>
    /// Horizontal origin 0 fills from the left and 1 from the right: a quarter of 200 is 50, so the
    /// latter covers 150 to 200. Vertical origin 0 fills from the bottom, so half of 100 covers y
    /// 50 to 100.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 200f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0f, 50f, 200f, 100f)]
    public void Filled_image_shows_its_fill_amount_from_the_origin(FillMethod method, int origin, float amount, float left, float top, float right, float bottom)
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var bar = TestInput.Box("Bar", canvas.Transform, 0, 0, 200, 100);
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = amount;

        var quad = Assert.Single(Commands(input), c => c.Kind == DrawCommandKind.Quad);
        Assert.Equal(new Vector2(left, top), quad.P0);
        Assert.Equal(new Vector2(right, bottom), quad.P2);
    }

    /// <summary>
    /// The offsets are taken from the centre with y downwards. Up and right (1, -1) is 45 degrees
    /// clockwise from the top, inside a quarter turn, while (1, 1) is 135 degrees and outside it.
    /// Straight down is exactly 180 degrees and still counts as inside a half fill.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, -1f, true)]
    [InlineData(0.25f, 1f, 1f, false)]
    [InlineData(0.5f, 0f, 1f, true)]
    [InlineData(0.5f, -1f, 0f, false)]
    public void Radial_fill_starts_at_the_top_and_runs_clockwise(float amount, float dx, float dy, bool inside)
    {
        var input = new TestInput();
        var canvas = input.Canvas();
        var ring = TestInput.Box("Ring", canvas.Transform, 0, 0, 100, 100);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = amount;
        Assert.Equal(inside, ring.InsideRadialFill(dx, dy));
    }
}
