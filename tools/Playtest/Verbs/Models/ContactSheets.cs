/*
 * Arranges models or icons in a grid, lets the run step for a while, takes one picture and
 * destroys the sheet. One orthographic camera serves the models and the ground view, and each of
 * these methods sets its rotation, position and size anew. The ground differs from the sheets: it
 * is neither pictured nor removed here, but left for the caller.
 */
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Playtest;

/// <summary>Lays things out in rows that fill the window, pictures them and clears them away.</summary>
sealed class ContactSheets(Run run)
{
    /// <summary>How long a sheet runs before its picture is taken.</summary>
    public const int Frames = 75;

    readonly Camera _camera =
        new SceneObject("Camera").AddComponent(new Camera { Orthographic = true, BackgroundColor = Color.Hex(0x55679B) });

    /// <param name="Cell">The width of a place, in the models' units.</param>
    public sealed record Arrangement(int Columns, float Cell, float Tilt, float Turn);

    public void OfModels(string name, IEnumerable<Action<SceneObject>> models, Arrangement grid)
    {
        var (sheet, view, all) = (new SceneObject(name), _camera.Transform, models.ToList());
        view.Rotation = Quaternion.Euler(grid.Tilt, 0, 0);
        view.Position = view.Forward * -30;
        // The size is half the visible height. With 8 columns of 3 units and an aspect of 2 it is
        // 24 / 2 / 2 = 6, so the view is 24 wide and 12 high.
        _camera.OrthographicSize = grid.Columns * grid.Cell / _camera.Aspect / 2;

        // Rows share the full height: 20 models in 8 columns make 3 rows, each 4 high in a view of
        // 12. The cast keeps the division from dropping the part-filled row.
        float rowHeight = _camera.OrthographicSize * 2 / MathF.Ceiling((float)all.Count / grid.Columns);
        for (int i = 0; i < all.Count; i++)
        {
            var (row, column) = Math.DivRem(i, grid.Columns);
            var stand = new SceneObject("Stand");
            stand.Transform.SetParent(sheet.Transform);
            // Places are centred: with 8 columns the first is 3.5 cells left of the middle and the
            // last 3.5 right. Each stand is then lowered by one unit.
            stand.Transform.Position = view.Right * ((column - (grid.Columns - 1) / 2f) * grid.Cell)
                + view.Up * (_camera.OrthographicSize - (row + 0.5f) * rowHeight) + Vector3.Down;
            stand.Transform.Rotate(0, grid.Turn, 0);
            all[i](stand);
        }

        Shoot(name, sheet);
    }

    public void OfIcons(string name, IEnumerable<Sprite> icons, float size)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        // Only whole icons count: a width of 1000 and a size of 300 give 3 a row. An icon wider
        // than the reference gives 0, which Chunk rejects with an exception.
        var rows = icons.Chunk((int)(Theme.ReferenceSize.X / size))
            .Select(row => Kit.Row([.. row.Select(icon => Kit.Icon(icon, size))]).Gap(0));
        Kit.Column([.. rows]).Gap(0).Into(canvas);
        Shoot(name, canvas.SceneObject);
    }

    /// <summary>Lays a solid lawn, and looks at it as the battle camera would.</summary>
    public void LookAtGround()
    {
        // The box is 2 high and centred one unit down, so its top lies at height 0. The collider
        // uses the same centre and size, to match what is seen.
        var (center, size) = (Vector3.Down, new Vector3(60, 2, 60));
        MeshRenderer.Create("Ground", null, new MeshBuilder().Box(center, size, 0x8CBA4E).Build())
            .SceneObject.AddComponent(new BoxCollider { Center = center, Size = size });
        _camera.Transform.Rotation = Quaternion.Euler(55, 0, 0);
        (_camera.Transform.Position, _camera.OrthographicSize) = (_camera.Transform.Forward * -30, 7);
        if (TankCameraController.LowResolutionParticles)
            TankCameraController.DrawEffectsApart(_camera);
    }

    void Shoot(string name, SceneObject sheet)
    {
        run.Step(Frames);
        run.Shot($"models-{name}");
        // Destroyed at once, so that the next sheet is not pictured together with this one.
        EngineObject.DestroyImmediate(sheet);
    }
}
