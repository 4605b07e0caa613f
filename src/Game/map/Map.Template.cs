using System.Numerics;
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Melotrasa.Platform.World;

namespace Game;

// The map's objects. The quarter is drawn in the world on a layer of its own by the map camera
// into a picture that fills the map view; the pointer reaches the world buttons through the same
// camera (see TakePointer), so a button is hit exactly where it is drawn, whatever the zoom.
// World scale: one background pixel is 1/45 unit, so a district picture (900 px drawn at 0.4 on
// the background) is 8 units wide, and place coordinates × 0.01 land on its streets.
public sealed partial class Map
{
    /// <summary>The world layer only the map camera draws.</summary>
    public const int MapLayer = 9;

    /// <summary>Background pixels per world unit.</summary>
    public const float BackgroundPixelsPerUnit = 45f;

    /// <summary>District picture pixels per world unit: 900 px make 8 units.</summary>
    public const float DistrictPixelsPerUnit = 112.5f;

    private static readonly Vector2 BackgroundSize = new(2400, 1600);

    // Centres of the district pictures on the background, in background pixels.
    private static readonly Vector2[] DistrictCentres =
    {
        new(430, 1180), new(820, 1350), new(860, 900), new(1330, 1200),
        new(1330, 760), new(1800, 1050), new(1800, 600), new(2150, 300),
    };

    /// <summary>Builds the map under <paramref name="uiRoot"/> (the views canvas) with its world drawing at the top of the scene; hidden until shown.</summary>
    public static Map Build(Transform uiRoot)
    {
        var holder = Widgets.Fill("MapView", uiRoot);
        var map = holder.GameObject.AddComponent<Map>();
        var world = new GameObject("MapWorld");
        var camera = new GameObject("Camera", world.Transform).AddComponent<Camera>();
        camera.CullingMask = 1 << MapLayer;
        camera.BackgroundColor = Theme.HeatherPale;
        camera.TargetTexture = new RenderTexture((int)Camera.CanvasSize.X, (int)Camera.CanvasSize.Y, "Map");
        camera.Transform.LocalPosition = FullMapCamTarget;
        map._Cam = camera.Transform;

        var background = new GameObject("Background", world.Transform).AddComponent<SpriteRenderer>();
        background.Sprite = MapButtonLook.World("Art/Map/Background", BackgroundPixelsPerUnit, new Vector2(0.5f, 0.5f));
        background.Layer = MapLayer;
        var districts = new GameObject("Districts", world.Transform);
        for (var i = 0; i < DistrictCentres.Length; i++)
        {
            var element = new GameObject("District_" + i, districts.Transform);
            element.Transform.LocalPosition = ToWorld(DistrictCentres[i]);
            var renderer = element.AddComponent<SpriteRenderer>();
            renderer.Sprite = MapButtonLook.World("Art/Map/District_" + i, DistrictPixelsPerUnit, new Vector2(0.5f, 0.5f));
            renderer.Layer = MapLayer;
            renderer.SortingOrder = 1;
            map._Districts.Add(element.Transform);
        }
        map._Footprints = BuildFootprints(world.Transform);

        var buttons = new GameObject("Buttons", world.Transform);
        var template = new Template("Map/MapButton", MapButtonTemplate.Build);
        var item = template.Instantiate(buttons.Transform);
        item.SetActive(false);
        map._ItemTemplate = item.GetComponent<MapButton>();

        var viewA = Widgets.Fill("ViewA", holder);
        var picture = viewA.GameObject.AddComponent<RawImage>();
        picture.RenderTexture = camera.TargetTexture;
        picture.RaycastTarget = false;
        map._ViewA = viewA.GameObject;
        var viewB = Widgets.Fill("ViewB", holder);
        map._ViewB = viewB.GameObject;
        map._Side = MapSide.Build(holder, map);
        map._View = world;
        world.SetActive(false);
        viewA.GameObject.SetActive(false);
        viewB.GameObject.SetActive(false);
        return map;
    }

    /// <summary>A point of the background picture (pixels, y down) in world units, the picture's centre at the origin.</summary>
    public static Vector3 ToWorld(Vector2 backgroundPixel)
    {
        var p = (backgroundPixel - BackgroundSize / 2f) / BackgroundPixelsPerUnit;
        return new Vector3(p.X, p.Y, 0f);
    }

    private static Footprints BuildFootprints(Transform world)
    {
        var root = new GameObject("Footprints", world);
        var footprints = root.AddComponent<Footprints>();
        for (var d = 0; d < FootprintTrails.Positions.Length; d++)
        {
            var group = new GameObject("Footprints_" + d, root.Transform);
            foreach (var (pixel, heading) in FootprintTrails.Positions[d])
            {
                var step = new GameObject("Step", group.Transform);
                step.Transform.LocalPosition = ToWorld(pixel);
                // The picture points north; headings count from east, clockwise.
                step.Transform.LocalRotation = heading + 90f;
                var renderer = step.AddComponent<SpriteRenderer>();
                renderer.Sprite = MapButtonLook.World("Art/Map/Footprint", 130f, new Vector2(0.5f, 0.5f));
                renderer.Layer = MapLayer;
                renderer.SortingOrder = 2;
            }
            footprints._FootprintDistricts.Add(group.Transform);
        }
        return footprints;
    }
}
