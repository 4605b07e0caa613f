using System.Numerics;
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;

namespace Game;

/// <summary>
/// Builds a map button in the world: a pin standing on its tip with four views (place, next,
/// previous, special), the place view holding one face element per place icon (pin as child 0,
/// icon as child 1, all hidden until the map names one), a glow behind an available button that
/// pulses, a ring shown while the keyboard is on the button, and a round pointer area on the face.
/// </summary>
public static class MapButtonTemplate
{
    /// <summary>Pixels of a place icon per world unit: the icon fills most of the pin's face.</summary>
    public const float IconPixelsPerUnit = 200f;

    /// <summary>Radius of the button's pointer area around its face, world units.</summary>
    public const float PointerRadius = 0.42f;

    /// <summary>The template's factory: builds one button under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject("MapButton", parent);
        var button = root.AddComponent<MapButton>();
        var target = root.AddComponent<PointerTarget2D>();
        target.Shape = PointerShape.Circle;
        target.Radius = PointerRadius;
        target.Offset = MapButtonLook.FaceCentre;
        target.SortingOrder = 1;

        var views = new GameObject("Views", root.Transform);
        var place = new GameObject("Place", views.Transform);
        foreach (var icon in Resources.LoadAll<Sprite>("Art/Map/Icons"))
        {
            var element = new GameObject(icon.Name, place.Transform);
            Draw(new GameObject("Colour", element.Transform), MapButtonLook.Pin(MapButton.Type.Place, MapButton.State.Active), 4);
            var face = new GameObject("Face", element.Transform);
            face.Transform.LocalPosition = new Vector3(MapButtonLook.FaceCentre, 0f);
            Draw(face, MapButtonLook.World("Art/Map/Icons/" + icon.Name, IconPixelsPerUnit, new Vector2(0.5f, 0.5f)), 5);
            element.SetActive(false);
        }
        button._Views.Add(place);
        foreach (var type in new[] { MapButton.Type.Next, MapButton.Type.Prev, MapButton.Type.Special })
        {
            var view = new GameObject(type.ToString(), views.Transform);
            Draw(view, MapButtonLook.Pin(type, MapButton.State.Active), 4);
            button._Views.Add(view);
        }

        var glow = new GameObject("HoverBg", root.Transform);
        glow.Transform.LocalPosition = new Vector3(MapButtonLook.FaceCentre, 0f);
        var disc = ShapeSprites.Disc(Theme.GoldLight.WithAlpha(0.8f), Theme.Gold, 6f);
        Draw(glow, new Sprite(disc.Texture) { PixelsPerUnit = 128f / 1.05f }, 3);
        button._HoverBg = glow;

        var keyboard = new GameObject("Keyboard", root.Transform);
        var item = keyboard.AddComponent<KeyboardItem>();
        item.Layer = 1;
        item.IsMapPin = true;
        item._OnRunEvent = button.PointerClick;
        var ring = new GameObject("Selection", keyboard.Transform);
        ring.Transform.LocalPosition = new Vector3(MapButtonLook.FaceCentre, 0f);
        Draw(ring, new Sprite(ShapeSprites.Disc(Color.White.WithAlpha(0f), Theme.HeatherDeep, 10f).Texture) { PixelsPerUnit = 128f / 0.9f }, 6);
        ring.SetActive(false);
        item._SelectionEffect = ring;

        root.AddComponent<Animator>().Controller = Pulse();
        return root;
    }

    // An available button breathes slowly so that the player sees where to go next.
    private static AnimatorController Pulse()
    {
        var controller = new AnimatorController();
        controller.AddState("Pulse", 1.2f, loop: true)
            .Track(new AnimationTrack("Views", AnimatedProperty.LocalScale)
                .Key(0f, Vector3.One).Key(0.6f, new Vector3(1.08f, 1.08f, 1f)).Key(1.2f, Vector3.One));
        controller.DefaultState = "Pulse";
        return controller;
    }

    private static void Draw(GameObject go, Sprite? sprite, int order)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Layer = Map.MapLayer;
        renderer.SortingOrder = order;
    }
}
