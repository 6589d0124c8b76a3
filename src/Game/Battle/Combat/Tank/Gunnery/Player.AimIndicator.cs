/*
 * Draws and colours the aiming guide for the shot that the turret and CurrentShootAbility give at
 * that moment. SetUpAimIndicator must come first: it makes the arc, and until then the updates of
 * shape and colour return at once. UpdateAimIndicator sizes lines and arc together, whichever is
 * showing, and ends by colouring them, while ChangeAimIndicatorVisibility picks which of the two
 * is seen. Nothing here watches the ability, so a change of it needs these methods called again.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Aiming;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex;

// The local tank shows where its shot will go: two lines along the edges of the spread, or an arc for a lobbed shot.
public sealed partial class Player
{
    // The lines lie on a canvas with this many units to one of the world.
    const float AimCanvasScale = 50;

    const float ParallelLineOffset = 15;

    public static readonly Color UltimateShotAimIndicatorColor = new Color32(253, 255, 126);

    ArcTarget? _artAimIndicator;
    Material _artAimIndicatorImage = null!;
    Color _artAimIndicatorStartColor = Color.White, _artAimIndicatorEndColor = Color.White;

    static void PlaceLine(Image line, float x) => line.RectTransform.AnchoredPosition = line.RectTransform.AnchoredPosition.ChangeX(x);

    /// <summary>
    /// Dividing by the cosine makes a tilted line reach as far forward as a straight one: a length
    /// of 10 at 60 degrees gives 20 units, or 1000 on the canvas.
    /// </summary>
    static void ShapeLine(Image line, float angle, float length)
    {
        line.Transform.LocalEulerAngles = new(0, 0, angle);
        line.RectTransform.Height = Mathf.Abs(length / Mathf.Cos(angle * Mathf.Deg2Rad)) * AimCanvasScale;
    }

    void SetUpAimIndicator()
    {
        var muzzles = Holder.Turret.ShotPoints;
        _aimIndicator.SetParent(Holder.TurretTransform);
        _aimIndicator.Position = _aimIndicator.Position.WithY(muzzles[0].Position.Y);
        // Two muzzles get their offset only here, since UpdateAimIndicator does not move the lines
        // of such a turret.
        if (muzzles.Length == 2)
            PlaceLines(_aimIndicatorRight.RectTransform.AnchoredPosition.X * 6);

        _artAimIndicator = Instantiate(Assets.ArcTargetPrefab);
        _artAimIndicator.StartPoint = muzzles[0];
        _artAimIndicatorImage = _artAimIndicator.TargetDecal!.GetComponent<MeshRenderer>()!.Material;
        // Read before the first update below, which may overwrite them with a signal colour.
        _artAimIndicatorStartColor = _artAimIndicator.LineRenderer.StartColor;
        _artAimIndicatorEndColor = _artAimIndicator.LineRenderer.EndColor;
        UpdateAimIndicator();
    }

    void UpdateAimIndicator()
    {
        if (_artAimIndicator == null)
            return;

        var shot = ShotSettings(CurrentShootAbility);
        // A shot whose own length is near zero borrows the turret's.
        float reach = Mathf.Abs(shot.AimIndicatorLength) < 0.01f ? TurretConfig.AimIndicatorLength : shot.AimIndicatorLength;
        float halfSpread = Math.Max(shot.SpreadAngle, shot.SpreadAngleSingleShot) / 2;
        ShapeLine(_aimIndicatorLeft, halfSpread, reach - _aimIndicator.LocalPosition.Z);
        ShapeLine(_aimIndicatorRight, -halfSpread, reach - _aimIndicator.LocalPosition.Z);
        if (Holder.Turret.ShotPoints.Length != 2 && Mathf.Abs(shot.SpreadAngle) < 0.01f)
            PlaceLines(Mathf.Abs(shot.SpreadRange) < 0.01f ? ParallelLineOffset : shot.SpreadRange * 100);

        // The decal must cover both blast and scatter, so the larger radius counts: 2 and 3 give a
        // scale of 6.
        float landingRadius = Math.Max(shot.GetBulletDamageRadius(this), shot.ArcSpreadRange);
        _artAimIndicator.TargetDecal!.Transform.LocalScale = Vector3.One * (2 * landingRadius);
        UpdateAimIndicatorColors();
    }

    void PlaceLines(float offset)
    {
        PlaceLine(_aimIndicatorLeft, -offset);
        PlaceLine(_aimIndicatorRight, offset);
    }

    void UpdateAimIndicatorColors()
    {
        if (_artAimIndicator == null)
            return;

        // A chosen ability outranks an empty magazine, as it can fire without ammunition. Null
        // means no signal: the arc gets its own colours back and the rest turns white.
        Color? signal = CurrentShootAbility != AbilityType.None ? UltimateShotAimIndicatorColor : LoadedBurstCount > 0 ? null : Color.Red;
        _aimIndicatorLeft.Color = _aimIndicatorRight.Color = _artAimIndicatorImage.Color = signal ?? Color.White;
        _artAimIndicator.LineRenderer.StartColor = signal ?? _artAimIndicatorStartColor;
        _artAimIndicator.LineRenderer.EndColor = signal ?? _artAimIndicatorEndColor;
    }

    void ChangeAimIndicatorVisibility(bool isVisible)
    {
        _aimIndicatorLeft.Enabled = _aimIndicatorRight.Enabled = isVisible && !IsArcShooting();
        if (_artAimIndicator != null)
            _artAimIndicator.SceneObject.SetActive(isVisible && IsArcShooting());
    }
}
