using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;

namespace Game;

// The Library's objects: the room and the guide on a world layer of their own, far from the rest of
// the world, with the camera that draws them; and the view with the picture of the room, the
// speech bubble, the speaker's name plate and the read-aloud button.
public sealed partial class Library
{
    /// <summary>The world layer that only the Library camera draws.</summary>
    public const int RoomLayer = 8;

    /// <summary>Where the room stands in the world, away from anything another camera looks at.</summary>
    public static readonly Vector3 RoomPosition = new(1000f, 0f, 0f);

    private static readonly Vector2 TopLeft = Vector2.Zero;

    // The guide stands left of centre, feet on the floor; the bubble floats to the right of his head,
    // below the top bar that the game shows over every view.
    private static readonly Vector3 GuideFeet = new(-5.0f, 4.6f, 0f);
    private const float GuideScale = 0.72f;
    private static readonly Vector2 BubblePosition = new(660, 170);
    private const float BubbleScale = 1.08f;

    /// <summary>Builds the Library view under <paramref name="uiRoot"/> (a screen canvas) and its room at the top of the scene; hidden until the view controller shows it.</summary>
    public static Library Build(Transform uiRoot)
    {
        var holder = Widgets.Fill("LibraryView", uiRoot);
        var library = holder.GameObject.AddComponent<Library>();
        BuildRoom(library);
        BuildView(library, holder);
        library._ViewRenderer!.SetActive(false);
        library._View!.SetActive(false);
        return library;
    }

    private static void BuildRoom(Library library)
    {
        var room = new GameObject("LibraryRoom");
        room.Transform.LocalPosition = RoomPosition;
        var camera = new GameObject("Camera", room.Transform).AddComponent<Camera>();
        camera.CullingMask = 1 << RoomLayer;
        camera.BackgroundColor = Theme.Ink;
        var background = new GameObject("Room", room.Transform).AddComponent<SpriteRenderer>();
        background.Sprite = Resources.Load<Sprite>("Art/Library/Room");
        background.Layer = RoomLayer;
        var stand = new GameObject("GuideStand", room.Transform);
        stand.Transform.LocalPosition = GuideFeet;
        stand.Transform.LocalScale = new Vector3(GuideScale, GuideScale, 1f);
        library._Character = Character.Build(stand.Transform, RoomLayer, sortingOrder: 10);
        library._Cam = camera;
        library._ViewRenderer = room;
    }

    private static void BuildView(Library library, RectTransform holder)
    {
        var view = Widgets.Fill("View", holder);
        var picture = view.GameObject.AddComponent<RawImage>();
        // The room catches the pointer so that nothing below the view reacts while it is shown.
        picture.RaycastTarget = true;
        library._RI = picture;
        library._View = view.GameObject;

        var bubbleSize = new Vector2(1000, 300) * BubbleScale;
        var bubble = Widgets.Rect("Bubble", view, TopLeft, TopLeft, TopLeft, BubblePosition, bubbleSize);
        var bubbleImage = bubble.GameObject.AddComponent<Image>();
        bubbleImage.Sprite = Resources.Load<Sprite>("Art/Library/SpeechBubble");
        var bubbleButton = bubble.GameObject.AddComponent<Button>();
        bubbleButton.TargetGraphic = bubbleImage;
        bubbleButton.Colors = Theme.ButtonColors;
        bubbleButton.OnClick.AddListener(library.NextDialogueClickHandler);
        // The text area of the bubble picture: x 40-960, y 34-220 of its 1000 x 300.
        var textArea = Widgets.Rect("Text", bubble, TopLeft, TopLeft, TopLeft, new Vector2(40, 44) * BubbleScale, new Vector2(920, 176) * BubbleScale);
        // Lines grow downwards from the top, so a typing line never shifts what is already written.
        var line = Widgets.Label(textArea, "", Theme.BodySize, TextAnchor.UpperLeft);
        line.BestFit = true;
        line.BestFitMinSize = Theme.SmallSize;
        library._DialogueLabel = line;

        var plate = Widgets.Rect("NamePlate", view, TopLeft, TopLeft, TopLeft, BubblePosition + new Vector2(60, -40), new Vector2(280, 72));
        Widgets.Rounded(plate, Theme.HeatherDeep, Theme.Gold, 4f, 20f);
        library._PersonNameLabel = Widgets.Label(Widgets.Fill("Name", plate), "", Theme.HeadingSize * 0.85f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.GoldLight);

        var readAloud = Widgets.Rect("ReadAloud", view, TopLeft, TopLeft, TopLeft, BubblePosition + new Vector2(bubbleSize.X - 130, bubbleSize.Y - 70), new Vector2(96, 96));
        Widgets.IconButton(readAloud, "Sound", library.DialogueClick);
    }
}
