/*
 * Checks small helpers that the game builds on: text spacing, clip padding, observable values, an
 * object pool, an indexed table of actions and delayed tasks. The tests are independent of each
 * other. Those that create game objects first construct a GameFixture, and the delayed task test
 * also uses it to advance frames.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;
using Vantor.Utility;

namespace Game.Tests;

public class UtilityTests
{
    private const char Nbsp = '\u00A0';

    /// <summary>
    /// A space becomes non-breaking when a single character stands before it with another space
    /// before that. The first word has no space before it, so "a b c d" keeps its first space. A
    /// space already replaced still counts for the next word, which is why b and c are both tied. A
    /// dash counts as a character, and two spaces in a row stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Idę z bratem", "Idę z\u00A0bratem")]
    [InlineData(" a ", " a ")]
    [InlineData("x a b c d", "x a\u00A0b\u00A0c\u00A0d")]
    [InlineData("a b c d", "a b\u00A0c\u00A0d")]
    [InlineData("Koncert – finał", "Koncert –\u00A0finał")]
    [InlineData("kot  ma", "kot  ma")]
    public void One_character_words_keep_to_the_next_word(string text, string expected)
    {
        Assert.Equal(expected, MyExtensions.ToNonBreakingSpace(text));
    }

    [Fact]
    public void The_last_character_is_never_changed()
    {
        // The one-letter word would tie the space after it, but that space is the last character
        // and so stays plain.
        var result = MyExtensions.ToNonBreakingSpace("ala i ");
        Assert.Equal(' ', result[^1]);
        Assert.DoesNotContain(Nbsp, result);
    }

    [Fact]
    public void Left_offset_puts_silence_before_a_mono_clip()
    {
        _ = new GameFixture();
        var samples = Enumerable.Repeat(0.5f, 44100).ToArray();
        var clip = AudioClip.FromSamples("mono", samples, 1, 44100);

        var shifted = MyExtensions.AddLeftOffset(clip, 0.5f);

        Assert.Equal("a", shifted.Name);
        // Half a second at 44,100 frames a second is 22,050 silent frames, and 22,050 + 44,100 =
        // 66,150. The first original sample therefore sits at index 22,050.
        Assert.Equal(66150, shifted.LengthFrames);
        Assert.All(shifted.Samples[..22050].ToArray(), v => Assert.Equal(0f, v));
        Assert.Equal(0.5f, shifted.Samples[22050]);
        Assert.Equal(0.5f, shifted.Samples[^1]);
    }

    [Fact]
    public void Zero_offset_keeps_the_values_and_a_stereo_clip_comes_back_twice_as_long()
    {
        var samples = new[] { 0.1f, 0.2f, 0.3f, 0.4f };
        var clip = AudioClip.FromSamples("stereo", samples, 2, 8000);

        var shifted = MyExtensions.AddLeftOffset(clip, 0f);

        // Four values over two channels are two frames; the result has four frames, or eight
        // values, with the original ones in front and zeros behind.
        Assert.Equal(4, shifted.LengthFrames);
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0f, 0f, 0f, 0f }, shifted.Samples.ToArray());
    }

    [Fact]
    public void Observable_value_notifies_every_write_with_the_plain_listener_first()
    {
        var value = new ObservableValue<int>();
        var calls = new List<string>();
        value.OnChanged += () => calls.Add("changed");
        value.OnChangedArgs += v => calls.Add("value " + v);

        value.Value = 3;
        // Writing an equal value notifies again, and ForceEvents notifies without a write, so
        // three calls give three pairs.
        value.Value = 3;
        value.ForceEvents();

        Assert.Equal(new[] { "changed", "value 3", "changed", "value 3", "changed", "value 3" }, calls);
    }

    private sealed class PoolItem : Component
    {
    }

    [Fact]
    public void Pool_reuses_a_deactivated_item_and_clones_when_all_are_in_use()
    {
        _ = new GameFixture();
        var template = new Template("Item", parent =>
        {
            var go = new GameObject("item", parent);
            go.AddComponent<PoolItem>();
            return go;
        });
        var pool = new GenericPool<PoolItem>(template.Instantiate().GetComponent<PoolItem>()!);

        var first = pool.CreateItem();
        // Deactivating the object is what hands an item back; the pool then returns that same item
        // and activates it again.
        first.GameObject.SetActive(false);
        Assert.Same(first, pool.CreateItem());
        Assert.True(first.GameObject.ActiveSelf);

        // The first item is active once more, so the pool has to make a new one.
        var second = pool.CreateItem();
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Relay_table_runs_only_valid_indexes()
    {
        _ = new GameFixture();
        var table = new GameObject("relay").AddComponent<EventsRelayTable>();
        var ran = new List<int>();
        table._Events = new List<Action?> { () => ran.Add(0), null, () => ran.Add(2) };

        // 5 lies past the end, -1 before the start, and entry 1 is null. These calls must pass
        // quietly, leaving only entry 2 to run.
        table.Run(5);
        table.Run(-1);
        table.Run(1);
        table.Run(2);

        Assert.Equal(new[] { 2 }, ran);
    }

    private sealed class Host : Component
    {
    }

    [Fact]
    public void Delayed_task_runs_after_its_wait_and_not_when_its_host_is_gone()
    {
        var fixture = new GameFixture();
        var host = new GameObject("host").AddComponent<Host>();
        var doomed = new GameObject("doomed").AddComponent<Host>();
        var ran = new List<string>();

        DelayedTask.Run(host, 0.1f, () => ran.Add("host"));
        DelayedTask.Run(doomed, 0.1f, () => ran.Add("doomed"));
        // Five frames must stay short of the 0.1 s wait and eight must pass it. At 60 frames a
        // second that would be about 0.083 s and 0.133 s.
        fixture.Frames(5);
        Assert.Empty(ran);
        // Destroyed while its task is still waiting, so the task must be dropped rather than run
        // late.
        GameObject.Destroy(doomed.GameObject);
        fixture.Frames(3);

        Assert.Equal(new[] { "host" }, ran);
    }
}
