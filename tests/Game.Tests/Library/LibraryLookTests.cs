/*
 * Checks the Library by its rendered pixels instead of its state. Screenshots are compared inside
 * a fixed box around the guide, either with the same room without him or between two of his
 * animations. CountDifferent does the comparing and returns an estimated pixel count, which the
 * tests hold against minimum thresholds.
 */
using Game.UI;
using Melotrasa.Platform;

namespace Game.Tests.Library;

public class LibraryLookTests
{
    // The guide stands left of the bubble: this box holds his whole figure on the screen.
    private const int GuideLeft = 240, GuideTop = 60, GuideRight = 820, GuideBottom = 1030;

    [Fact]
    public void The_room_and_the_guide_show_through_the_view_with_the_name_and_the_typed_line()
    {
        using var f = new LibraryFixture();
        f.Open("DI_0");
        f.Screens.Seconds(0.5);

        var pixels = f.Screens.Host.Screenshot("library_dialogue");

        Assert.Equal("Krelin", f.Library._PersonNameLabel!.Value);
        Assert.StartsWith("Witaj w", f.Line);
        // The room picture reached the screen through the camera's texture: warm wood and paper, not the camera's ink clear colour.
        var ink = Theme.Ink;
        // The row at y 1000 is sampled at x 40, 100 and so on up to 1840, which gives 31 samples;
        // more than 20 have to differ from the clear colour.
        var differentFromInk = 0;
        for (var x = 40; x < 1900; x += 60)
        {
            var c = pixels.GetPixel(x, 1000);
            if (Math.Abs(c.R - ink.R) + Math.Abs(c.G - ink.G) + Math.Abs(c.B - ink.B) > 0.2f) differentFromInk++;
        }
        Assert.True(differentFromInk > 20, $"only {differentFromInk} samples of the floor show the room");
        Assert.True(CountDifferent(pixels, BlankRoom(f), GuideLeft, GuideTop, GuideRight, GuideBottom) > 20000, "the guide is drawn in front of the room");
    }

    [Fact]
    public void The_five_animations_move_the_guide_differently()
    {
        using var f = new LibraryFixture();
        f.AddDialogue("DI_T", new[] { "Linia" }, new[] { "Idle" });
        f.ShowNow("DI_T");
        f.Screens.Seconds(0.5);
        var guide = f.Library._Character!;
        var poses = new Dictionary<Character.Anim, Texture>();

        foreach (var anim in Enum.GetValues<Character.Anim>())
        {
            guide.CurrentAnim = anim;
            // A quarter into each clip, where every animation is away from its rest pose.
            f.Screens.Seconds(anim == Character.Anim.Talk ? 0.1 : 0.3);
            Assert.True(guide.MyAnimator!.IsInState(anim.ToString()));
            // Exactly one animator flag may be on, so setting CurrentAnim has to switch the
            // previous one off.
            Assert.Equal(new[] { anim.ToString() }, Enum.GetNames<Character.Anim>().Where(n => guide.MyAnimator.GetBool(n)));
            poses[anim] = f.Screens.Host.Screenshot("library_guide_" + anim);
        }

        // Each pair is compared once, because j starts after i: five animations give ten
        // comparisons.
        var anims = poses.Keys.ToArray();
        for (var i = 0; i < anims.Length; i++)
        {
            for (var j = i + 1; j < anims.Length; j++)
            {
                var changed = CountDifferent(poses[anims[i]], poses[anims[j]], GuideLeft, GuideTop, GuideRight, GuideBottom);
                Assert.True(changed > 1500, $"{anims[i]} and {anims[j]} differ in only {changed} pixels");
            }
        }
    }

    /// <summary>
    /// Hides the guide, steps one frame so that the change is drawn, and takes the same view
    /// without him. He is made active again before returning, so the caller's fixture stays usable.
    /// </summary>
    private static Texture BlankRoom(LibraryFixture f)
    {
        var figure = f.Library._Character!.GameObject;
        figure.SetActive(false);
        f.Screens.Host.Step();
        var pixels = f.Screens.Host.RenderPixels();
        figure.SetActive(true);
        return pixels;
    }

    /// <summary>
    /// Looks at every second pixel in both directions, so one sample stands for four pixels and the
    /// count is multiplied by 4. The box of 580 by 970 gives 290 × 485 samples. Right and bottom
    /// are exclusive, and a summed colour difference up to 0.15 counts as equal.
    /// </summary>
    private static int CountDifferent(Texture a, Texture b, int left, int top, int right, int bottom)
    {
        var count = 0;
        for (var y = top; y < bottom; y += 2)
        {
            for (var x = left; x < right; x += 2)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 0.15f) count++;
            }
        }
        return count * 4;
    }
}
