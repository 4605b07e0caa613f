using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>Three notes hopping in turn: the cheer shown over a won result (minigame, quiz).</summary>
public static class CheerNotes
{
    /// <summary>
    /// Builds the group "AnimCheer" under <paramref name="parent"/> at <paramref name="position"/>:
    /// note i shows <paramref name="picture"/>(i), tinted by <paramref name="tint"/>(i) when given,
    /// <paramref name="spacing"/> apart, hopping <paramref name="hop"/> pixels high in a 0.9 s loop.
    /// </summary>
    public static GameObject Build(RectTransform parent, Vector2 position, Vector2 size, float spacing, float noteSize, float hop,
        Func<int, string> picture, Func<int, Color>? tint = null)
    {
        var group = Widgets.Rect("AnimCheer", parent, position, size);
        var state = new AnimatorController();
        var loop = state.AddState("Hop", 0.9f, loop: true);
        for (var i = 0; i < 3; i++)
        {
            var name = "Note_" + i;
            var x = (i - 1) * spacing;
            var image = Widgets.Picture(Widgets.Rect(name, group, new Vector2(x, 0f), new Vector2(noteSize, noteSize)), picture(i));
            if (tint is not null) image.Color = tint(i);
            var start = i * 0.15f;
            loop.Track(new AnimationTrack(name, AnimatedProperty.LocalPosition)
                .Key(0f, new Vector3(x, 0f, 0f))
                .Key(start, new Vector3(x, 0f, 0f))
                .Key(start + 0.2f, new Vector3(x, -hop, 0f), Ease.OutCubic)
                .Key(start + 0.4f, new Vector3(x, 0f, 0f), Ease.InCubic)
                .Key(0.9f, new Vector3(x, 0f, 0f)));
        }
        state.DefaultState = "Hop";
        group.GameObject.AddComponent<Animator>().Controller = state;
        return group.GameObject;
    }
}
