/*
 * Builds a small scene with its own overlay camera, fills a slide list with cards and a grid list
 * with tiles, then drags both lists and reports how far they turned. PlayGuiKit sets up the camera
 * and touch observer, uses List for the windows, Quad for the visible pieces and Clip to tie the
 * pieces' materials to a window. DragPage then measures the second element before and after a
 * drag. Its pointer arithmetic relies on the scene's root lying at KitOrigin and on the camera
 * showing one unit per pixel.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Zel.GuiKit;

namespace Vornex.Playtest;

// The collider GUI kit, which nothing in the game starts: a scene of its own over the menu, with a slide list of cards and a
// list of grids, each dragged a page by the pointer.
sealed partial class ToolsVerb
{
    // Far from the game's world, so that neither camera sees the other's objects.
    static readonly Vector3 KitOrigin = new(50_000, 0, 0);

    /// <summary>
    /// The slide list gets one card for each tone, and the twenty tiles cycle through the same
    /// tones by remainder: tile 7 takes the first one again.
    /// </summary>
    static readonly Tone[] Cards = [Theme.Secondary, Theme.Confirm, Theme.Primary, Theme.Danger, Theme.Epic, Theme.Gems, Theme.Muted];

    static void PlayGuiKit(Run run)
    {
        var root = new SceneObject("GuiKitScene");
        root.Transform.Position = KitOrigin;
        // An orthographic size is half the visible height, so half the screen's height makes one
        // unit equal one pixel. The overlay clears depth but not colour, which leaves the menu's
        // picture beneath it.
        var camera = new SceneObject("GuiKitCamera", root.Transform).AddComponent(new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height / 2f,
            IsOverlay = true,
            Depth = 20,
            Clear = CameraClear.DepthOnly,
        });
        camera.Transform.LocalPosition = Vector3.Back * 100;
        new SceneObject("GuiKitTouches", root.Transform).AddComponent(new DragObserverZelGUI { Cam = camera });
        // Depths are layered by z: the elements start at 0, the plates lie at 5 and this backdrop
        // at 50, with the camera 100 units in front.
        Quad("Backdrop", root.Transform, new Vector2(Screen.Width, Screen.Height), Theme.Well, z: 50);

        var slides = List(root.Transform, "SlideList", new Vector2(0, 170), new Vector2(900, 220));
        var cards = new SceneObject("Cards", root.Transform).AddComponent(new ListManagerZelGUI { list = slides });
        // This query is lazy: the quads come into being when Clip enumerates it. A second
        // enumeration would create a second set of cards.
        var cardQuads = Enumerable.Range(0, Cards.Length).Select(i => Quad($"card{i}", cards.Transform, new Vector2(280, 200), Cards[i]));
        Clip(slides, cardQuads);

        var pages = List(root.Transform, "GridList", new Vector2(0, -150), new Vector2(900, 300));
        var tiles = new SceneObject("Tiles", root.Transform).AddComponent(new GridListManagerZelGUI { list = pages, elementMargin = new(12, 12) });
        var tileQuads = Enumerable.Range(0, 20).Select(i => Quad($"tile{i:00}", tiles.Transform, new Vector2(200, 130), Cards[i % Cards.Length]));
        // Enumerating here creates each tile and gives it its bounds component before its renderer
        // goes to Clip.
        Clip(pages, tileQuads.Select(tile => tile.SceneObject.AddComponent<BoundsObjectZelGUI>().SceneObject.GetComponent<MeshRenderer>()!));

        // DragPage reads the second element of a list, so the managers need to have filled both
        // lists before the drags begin.
        run.Wait(0.5f);
        run.Shot("gui-kit");
        run.Report["slidePages"] = DragPage(run, slides, "slide list");
        run.Report["gridPages"] = DragPage(run, pages, "grid");
        run.Check(pages.elements.Count > 1, "The grid list holds one page only.");
        run.Shot("gui-kit-dragged");
    }

    /// <summary>
    /// Makes a window centred at the given offset from its parent. The collider matches the visible
    /// area, while the plate is 24 units larger in both directions: a 900 by 220 area gets a 924 by
    /// 244 plate, a rim of 12 on each side.
    /// </summary>
    static SlideListZelGUI List(Transform parent, string name, Vector2 at, Vector2 area)
    {
        var plate = new SceneObject(name, parent);
        plate.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        plate.AddComponent(new BoxCollider { Size = new(area.X, area.Y, 0) });
        plate.AddComponent<ObserverColliderZelGUI>();
        Quad("Plate", plate.Transform, area + new Vector2(24, 24), Theme.Panel, z: 5);
        return plate.AddComponent(new SlideListZelGUI { VisibleArea = area, direction = DirectionZelGUI.Increasing, elementMargin = 20 });
    }

    // The elements of other pages stay hidden outside the list's window.
    static void Clip(SlideListZelGUI list, IEnumerable<MeshRenderer> elements) =>
        list.SceneObject.AddComponent(new ListClippingZelGUI { list = list, elementMaterials = [.. elements.Select(quad => quad.SharedMaterial!)] });

    /// <summary>
    /// The casts apply before the multiplication, so a fraction of a unit is dropped and a width of
    /// 280 becomes 2800. Each quad gets its own material, which Clip later collects.
    /// </summary>
    static MeshRenderer Quad(string name, Transform parent, Vector2 size, Color color, float z = 0)
    {
        var quad = MeshRenderer.Create(name, parent, UtilZelGUI.PrepareMesh((int)size.X * 10, (int)size.Y * 10), Material.Unlit(color));
        quad.Transform.LocalPosition = new Vector3(0, 0, z);
        return quad;
    }

    // A long drag to the left turns one page; the list then settles with its second element where the first was.
    static int DragPage(Run run, SlideListZelGUI list, string what)
    {
        // Removing KitOrigin leaves the offset from the screen's centre. On a 1280 by 720 screen
        // the slide list at (0, 170) gives a press at (940, 530) and a release at (240, 530).
        var centre = list.Transform.Position - KitOrigin;
        var from = new Vector2(Screen.Width / 2f + centre.X + 300, Screen.Height / 2f + centre.Y);
        float start = list.elements[1].Transform.Position.X;
        run.DragBetween(from, from - new Vector2(700, 0), seconds: 0.4f);
        run.Wait(1.5f);
        float moved = start - list.elements[1].Transform.Position.X;
        run.Check(moved > 100, $"Dragging the {what} did not turn it ({moved:0} units).");
        // Rounds the distance to whole window widths: 900 units over a 900-wide area is 1, while
        // 450 or less is 0.
        return (int)MathF.Round(moved / list.VisibleArea.X);
    }
}
