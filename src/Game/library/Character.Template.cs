using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.World;

namespace Game;

// Krelin's figure assembled from his parts, and his five animations.
public sealed partial class Character
{
    /// <summary>World units per picture pixel of the parts (sprites are drawn at 100 pixels a unit).</summary>
    private const float Unit = 0.01f;

    // The parts are cut from one 800 x 1240 frame; feet stand at the bottom centre of it.
    private static readonly Vector2 FrameFeet = new(400, 1240);
    private static readonly Vector2 NeckBase = new(320, 340);
    private static readonly Vector2 LeftShoulder = new(212, 372);
    private static readonly Vector2 RightShoulder = new(428, 372);
    private static readonly Vector2 BodyBottom = new(320, 1230);

    private const string Sway = "Sway";
    private const string Figure = "Sway/Figure";
    private const string Head = Figure + "/Head";
    private const string HeadQuiet = Head + "/Quiet";
    private const string HeadTalking = Head + "/Talking";
    private const string ArmLeft = Figure + "/ArmLeft";
    private const string ArmRight = Figure + "/ArmRight";
    private const string HandWave = Figure + "/HandWave";
    private const string HandPoint = Figure + "/HandPoint";

    private static readonly Vector3 FigureRest = new(-FrameFeet.X * Unit, -FrameFeet.Y * Unit, 0f);

    /// <summary>
    /// Builds the guide under <paramref name="parent"/> with his feet at the parent's origin, his
    /// parts on world <paramref name="layer"/>, and an animator that starts in <see cref="Anim.Idle"/>.
    /// </summary>
    public static Character Build(Transform parent, int layer, int sortingOrder)
    {
        var root = new GameObject("Krelin", parent);
        var sway = new GameObject("Sway", root.Transform);
        var figure = new GameObject("Figure", sway.Transform);
        figure.Transform.LocalPosition = FigureRest;

        var head = new GameObject("Head", figure.Transform);
        head.Transform.LocalPosition = Frame(NeckBase);
        Part("Quiet", head.Transform, "Krelin_Head", new Vector2(120, 310), Vector3.Zero, layer, sortingOrder);
        Part("Talking", head.Transform, "Krelin_Head_Talk", new Vector2(120, 310), Vector3.Zero, layer, sortingOrder);
        Part("Body", figure.Transform, "Krelin_Body", new Vector2(160, 910), Frame(BodyBottom), layer, sortingOrder + 1);
        Part("ArmLeft", figure.Transform, "Krelin_ArmLeft", new Vector2(62, 42), Frame(LeftShoulder), layer, sortingOrder + 2);
        Part("ArmRight", figure.Transform, "Krelin_ArmRight", new Vector2(62, 42), Frame(RightShoulder), layer, sortingOrder + 3);
        Part("HandWave", figure.Transform, "Krelin_HandWave", new Vector2(48, 322), Frame(RightShoulder), layer, sortingOrder + 3);
        Part("HandPoint", figure.Transform, "Krelin_HandPoint", new Vector2(48, 72), Frame(RightShoulder), layer, sortingOrder + 3);

        var animator = root.AddComponent<Animator>();
        animator.Controller = BuildAnimations();
        return root.AddComponent<Character>();
    }

    private static Vector3 Frame(Vector2 framePixel) => new(framePixel.X * Unit, framePixel.Y * Unit, 0f);

    private static void Part(string name, Transform parent, string picture, Vector2 pivotPixel, Vector3 position, int layer, int sortingOrder)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Layer = layer;
        renderer.SortingOrder = sortingOrder;
        var loaded = Resources.Load<Sprite>("Art/Library/" + picture);
        if (loaded is null) return;
        // A sprite of its own, so that the pivot at the joint does not change the shared picture.
        var size = new Vector2(loaded.Width, loaded.Height);
        renderer.Sprite = new Sprite(loaded.Texture, loaded.Rect, pivotPixel / size, picture);
    }

    /// <summary>One looping state per animation; the bool named after an animation leads into it from any state.</summary>
    private static AnimatorController BuildAnimations()
    {
        var controller = new AnimatorController { DefaultState = nameof(Anim.Idle) };
        foreach (var anim in Enum.GetValues<Anim>())
        {
            var state = controller.AddState(anim.ToString(), DurationOf(anim), loop: true);
            Pose(state, anim);
            controller.AnyStateOnBool(anim.ToString(), true, anim.ToString());
        }
        return controller;
    }

    private static float DurationOf(Anim anim) => anim switch
    {
        Anim.Idle => 3f,
        Anim.Greet => 1.2f,
        Anim.Explain => 2f,
        Anim.Talk => 0.5f,
        _ => 0.8f,
    };

    // Every state drives every moving part, so no pose of an earlier state lingers.
    private static void Pose(AnimatorState state, Anim anim)
    {
        var d = state.Duration;
        switch (anim)
        {
            case Anim.Idle:
                // Gentle breathing: the whole figure sways about the feet, the head follows softly.
                Rotate(state, Sway, (0, 0), (d / 4, 1.2f), (d / 2, 0), (3 * d / 4, -1.2f), (d, 0));
                Rotate(state, Head, (0, 0), (d / 2, -2f), (d, 0));
                Rotate(state, ArmLeft, (0, 2f), (d / 2, 4f), (d, 2f));
                Rotate(state, ArmRight, (0, -2f), (d / 2, -4f), (d, -2f));
                Hold(state, Figure, FigureRest);
                Show(state, rightArm: ArmRight, talking: false);
                break;
            case Anim.Greet:
                // The raised right hand waves to and fro about the shoulder.
                Rotate(state, Sway, (0, 0.5f), (d, 0.5f));
                Rotate(state, Head, (0, 4f), (d / 2, 6f), (d, 4f));
                Rotate(state, ArmLeft, (0, 4f), (d, 4f));
                Rotate(state, HandWave, (0, 12f), (d / 4, -14f), (d / 2, 12f), (3 * d / 4, -14f), (d, 12f));
                Hold(state, Figure, FigureRest);
                Show(state, rightArm: HandWave, talking: false);
                break;
            case Anim.Explain:
                // The pointing arm reaches towards the speech bubble and bobs a little.
                Rotate(state, Sway, (0, 1.5f), (d, 1.5f));
                Rotate(state, Head, (0, 6f), (d / 2, 8f), (d, 6f));
                Rotate(state, ArmLeft, (0, 8f), (d / 2, 12f), (d, 8f));
                Rotate(state, HandPoint, (0, -4f), (d / 2, 3f), (d, -4f));
                Hold(state, Figure, FigureRest);
                Show(state, rightArm: HandPoint, talking: false);
                break;
            case Anim.Talk:
                // Mouth open and closed in turn, with a small nod on each word.
                Rotate(state, Sway, (0, 0), (d, 0));
                Rotate(state, Head, (0, 0), (d / 4, 3f), (d / 2, 0), (3 * d / 4, 3f), (d, 0));
                Rotate(state, ArmLeft, (0, 6f), (d / 2, 9f), (d, 6f));
                Rotate(state, ArmRight, (0, -6f), (d / 2, -9f), (d, -6f));
                Hold(state, Figure, FigureRest);
                Show(state, rightArm: ArmRight, talking: null);
                break;
            default:
                // Cheer: both arms up and a small hop.
                Rotate(state, Sway, (0, 0), (d, 0));
                Rotate(state, Head, (0, -3f), (d / 2, 3f), (d, -3f));
                Rotate(state, ArmLeft, (0, 140f), (d / 2, 155f), (d, 140f));
                Rotate(state, HandWave, (0, 0f), (d / 2, -8f), (d, 0f));
                state.Track(new AnimationTrack(Figure, AnimatedProperty.LocalPosition)
                    .Key(0, FigureRest, Ease.OutQuad)
                    .Key(d / 2, FigureRest - new Vector3(0, 0.45f, 0), Ease.InQuad)
                    .Key(d, FigureRest));
                Show(state, rightArm: HandWave, talking: false);
                break;
        }
    }

    private static void Rotate(AnimatorState state, string path, params (float Time, float Degrees)[] keys)
    {
        var track = new AnimationTrack(path, AnimatedProperty.LocalRotation);
        foreach (var (time, degrees) in keys) track.Key(time, degrees, Ease.InOutSine);
        state.Track(track);
    }

    private static void Hold(AnimatorState state, string path, Vector3 position) =>
        state.Track(new AnimationTrack(path, AnimatedProperty.LocalPosition).Key(0, position));

    // Which right arm is drawn, and the mouth: closed (false), open (true) or alternating (null).
    private static void Show(AnimatorState state, string rightArm, bool? talking)
    {
        foreach (var arm in new[] { ArmRight, HandWave, HandPoint })
        {
            state.Track(new AnimationTrack(arm, AnimatedProperty.Color).Key(0, Visible(arm == rightArm)));
        }
        var d = state.Duration;
        var quiet = new AnimationTrack(HeadQuiet, AnimatedProperty.Color);
        var open = new AnimationTrack(HeadTalking, AnimatedProperty.Color);
        if (talking is null)
        {
            quiet.Key(0, Visible(false), Ease.Step).Key(d / 2, Visible(true), Ease.Step).Key(d, Visible(true));
            open.Key(0, Visible(true), Ease.Step).Key(d / 2, Visible(false), Ease.Step).Key(d, Visible(false));
        }
        else
        {
            quiet.Key(0, Visible(!talking.Value));
            open.Key(0, Visible(talking.Value));
        }
        state.Track(quiet).Track(open);
    }

    private static Color Visible(bool visible) => Color.White.WithAlpha(visible ? 1f : 0f);
}
