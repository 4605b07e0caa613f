/*
 * Checks how InputProvider turns key presses into hotkey callbacks. The tests own the provider, so
 * they call Update by hand after each fixture frame; the frame holds its keys for that one step,
 * and Update then examines what went down. Callbacks add to a list or counter, which shows both
 * how often and in what order they ran.
 */
using Melotrasa.Platform;
using Vantor.Input;

namespace Game.Tests;

public class InputProviderTests
{
    [Fact]
    public void A_press_right_after_another_is_not_examined_until_an_idle_frame()
    {
        var fixture = new GameFixture();
        var provider = new InputProvider { HotkeysActive = true };
        var fired = new List<string>();
        provider.RegisterHotKey(Key.A, () => fired.Add("A"));
        provider.RegisterHotKey(Key.B, () => fired.Add("B"));

        void Step(params Key[] held)
        {
            fixture.Frame(held);
            provider.Update(GameFixture.FrameTime);
        }

        // A fires; B directly after it is skipped; the empty step is the idle frame that ends the
        // wait; the second B fires. Without the skip the list would read A, B, B.
        Step(Key.A);
        Step(Key.B);
        Step();
        Step(Key.B);

        Assert.Equal(new[] { "A", "B" }, fired);
    }

    [Fact]
    public void Inactive_hotkeys_do_not_fire_but_still_track_presses()
    {
        var fixture = new GameFixture();
        // HotkeysActive is left at its default, which keeps callbacks off while WasAnyKeyDown
        // still follows the keys.
        var provider = new InputProvider();
        var fired = 0;
        provider.RegisterHotKey(Key.Space, () => fired++);

        fixture.Frame(Key.Space);
        provider.Update(GameFixture.FrameTime);
        Assert.True(provider.WasAnyKeyDown);
        fixture.Frame();
        provider.Update(GameFixture.FrameTime);
        Assert.False(provider.WasAnyKeyDown);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void Keys_pressed_together_all_fire_and_a_second_binding_is_refused()
    {
        var fixture = new GameFixture();
        var provider = new InputProvider { HotkeysActive = true };
        var fired = new List<string>();
        provider.RegisterHotKey(Key.Space, () => fired.Add("space"));
        provider.RegisterHotKey(Key.Space, () => fired.Add("second"));
        provider.RegisterHotKey(Key.Q, () => fired.Add("q"));

        fixture.Frame(Key.Space, Key.Q);
        provider.Update(GameFixture.FrameTime);

        Assert.Equal(new[] { "space", "q" }, fired);
        // The refused binding is logged as an error instead of thrown, and the first callback
        // stays in place.
        Assert.Equal(new[] { "RegisterHotKey key already exist Space" }, fixture.Lines(LogLevel.Error));
    }
}
