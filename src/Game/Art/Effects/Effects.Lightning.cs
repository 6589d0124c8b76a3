/*
 * Builds the lightning: three short bolts that differ in colour, width and duration, and a taser
 * beam held between two points. All of them go through Bolt, which draws its frames from a sheet
 * painted in code by BoltSheet. TaserBeam makes one bolt for each side and leaves it to
 * TeamColorSet to choose between them.
 */
using Vornex.Battle.Arena.Lightning;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Effects;

public static partial class Effects
{
    /// <summary>
    /// Sets both the height of the sheet and the rows that the script reads from it, so the two
    /// cannot drift apart.
    /// </summary>
    const int BoltFrames = 4;

    public static LighteningScript TeslaBolt => Named<LighteningScript>(() => Bolt(Color.Hex(0x35CFFF), width: 0.6f, seconds: 0.3f));
    public static LighteningScript FieldBolt => Named<LighteningScript>(() => Bolt(Color.Hex(0xA15CFF), width: 0.5f, seconds: 0.3f));
    public static LighteningScript StaticBolt => Named<LighteningScript>(() => Bolt(Color.Hex(0xFFC61F), width: 0.4f, seconds: 0.25f));

    public static ChargeEffect TaserBeam => Named<ChargeEffect>(() =>
    {
        var root = new SceneObject();
        // ChargeEffect and both bolts share these two transforms, so moving them moves the whole
        // beam, and the crackle goes with its end.
        var (start, end) = (new SceneObject("Start", root.Transform).Transform, new SceneObject("End", root.Transform).Transform);
        end.SceneObject.AddComponent(Emitters.Crackle(40, 0.5f, Emitters.Volt));
        root.AddComponent(new ChargeEffect { _shootPoint = start, _targetPoint = end });
        root.AddComponent(new TeamColorSet { teamColorSettings = [new(Beam(Sides.Own), Beam(Sides.Enemy))] });
        return root;

        TeamColorSettings Beam(Color color)
        {
            var bolt = Bolt(color, width: 0.6f, seconds: 0, parent: start).GetComponent<LighteningScript>()!;
            (bolt.target, bolt.points, bolt.pointsDisplacement, bolt.framesPerSecond) = (end, 10, 0.3f, 60);
            return new TeamColorSettings { objToActivate = bolt.SceneObject };
        }
    });

    static SceneObject Bolt(Color glow, float width, float seconds, Transform? parent = null) =>
        new SceneObject("Bolt", parent).AddComponent(new LighteningScript
        {
            mat = Material.Transparent(Color.White, BoltSheet(glow)), columns = 1, rows = BoltFrames, randomize = true,
            points = 8, pointsDisplacement = 0.6f, zDisplacement = true, framesPerSecond = 24, lineScale = width, FreeTimeout = seconds,
        }).SceneObject;

    /// <summary>A white core in a coloured sheath, which bulges differently in each frame.</summary>
    static Texture BoltSheet(Color glow) => Texture.Generate(32, 16 * BoltFrames, uv =>
    {
        // The sheet is split into rows, one for each frame. A uv.Y of 0.3 becomes 1.2, which is
        // frame 1 with 0.2 left over, and that lies 0.6 of the way from the row's middle to its
        // edge.
        float frame = MathF.Floor(uv.Y * BoltFrames);
        // The divisor runs from 0.5 to 0.9, so across reaches 1, where the bolt turns transparent,
        // before the edge of the row. That keeps one frame from showing in the next.
        float across = Math.Abs((uv.Y * BoltFrames - frame) * 2 - 1) / (0.7f + 0.2f * MathF.Sin(uv.X * 14 + frame * 1.7f));
        return Color.Lerp(Color.White, glow, (across - 0.3f) * 6).WithAlpha(Mathf.Clamp01((1 - across) * 6));
    });
}
