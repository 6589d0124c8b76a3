/*
 * Holds the animation clips of turrets and chassis, made at first use and then shared by whoever
 * asks. HangarTurret and HangarChassis offer the same clip names, so one name can be played on
 * both parts at once; they differ in the two select clips, where the chosen part drops in and the
 * other reacts. Times are in seconds and angles in degrees. Most tracks end at rest, so that the
 * next clip can follow without a jump.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models;

/// <summary>
/// The clips of the tank parts. A clip for the hangar has tracks for both turret and chassis, and each part plays those of its own
/// joints, which keeps the two in step.
/// </summary>
public static class TankClips
{
    // Paths as the clip player sees them, from the joint that it sits on.
    const string Whole = "";
    /// <summary>
    /// These are the paths in Joints without the leading "Model/", and must change with them.
    /// </summary>
    const string Hull = "Hull";
    const string Body = "Body";
    const string Gun = "Body/Gun";
    const string Gunner = "Body/Gunner";

    /// <summary>
    /// Pitch is about Left so that a positive angle lifts the front, and a negative one lets the
    /// gun hang.
    /// </summary>
    static readonly Vector3 Pitch = Vector3.Left, Yaw = Vector3.Up, Roll = Vector3.Forward;

    /// <summary>
    /// The gun is thrown back in 0.04 s and takes 0.2 s to return, which reads as recoil.
    /// </summary>
    public static AnimationClip Shot => field ??= new AnimationClip("shot", 0.24f)
        .Move(Gun, Vector3.Back, (0, 0), (0.04f, 0.3f), (0.24f, 0))
        .Turn(Body, Pitch, (0, 0), (0.05f, 6), (0.24f, 0))
        .Scale(Body, (0, Vector3.One), (0.05f, new(1.08f, 1.08f, 0.92f)), (0.24f, Vector3.One));

    public static AnimationClip TurretMove => field ??= new AnimationClip("move", 0.4f, loops: true)
        .Turn(Gun, Pitch, (0, 0), (0.1f, 1.5f), (0.3f, -1.5f), (0.4f, 0));

    /// <summary>
    /// Drop lands at 0.2 s. The other part answers around that moment, from 0.18 s in Squat and
    /// 0.22 s in Jolt. All three last 0.7 s, so keep their keys in step.
    /// </summary>
    public static AnimationClip[] HangarTurret => field ??= [.. Shared, Drop("select_turret"), Jolt("select_chassis")];

    public static AnimationClip[] HangarChassis => field ??= [.. Shared, Squat("select_turret"), Drop("select_chassis")];

    /// <summary>
    /// Both sets hold the very same clip objects, so an edit here reaches turret and chassis alike.
    /// </summary>
    static AnimationClip[] Shared => field ??= [.. Idling(), .. Moping()];

    /// <summary>
    /// The looping idle has equal first and last keys, which hides the seam. turret_rotate ends at
    /// 360 degrees, the same pose as 0, after swinging back to -20 and past to 372.
    /// </summary>
    static AnimationClip[] Idling() =>
    [
        new AnimationClip("idle", 2.4f, loops: true)
            .Move(Hull, Vector3.Up, (0, 0), (0.6f, 0.025f), (1.2f, 0), (1.8f, 0.025f), (2.4f, 0))
            .Turn(Gun, Pitch, (0, 0), (1.2f, 2.5f), (2.4f, 0))
            .Turn(Gunner, Yaw, (0, 0), (0.7f, 14), (1.7f, -14), (2.4f, 0)),
        new AnimationClip("left_right", 1.6f)
            .Turn(Hull, Roll, (0, 0), (0.3f, 6), (0.7f, -6), (1.1f, 4), (1.6f, 0))
            .Turn(Body, Roll, (0, 0), (0.4f, 5), (0.8f, -5), (1.2f, 3), (1.6f, 0)),
        new AnimationClip("up_down", 1.4f)
            .Move(Hull, Vector3.Up, (0, 0), (0.2f, -0.07f), (0.45f, 0.14f), (0.7f, -0.07f), (0.95f, 0.1f), (1.4f, 0))
            .Turn(Gun, Pitch, (0, 0), (0.3f, -6), (0.55f, 14), (0.8f, -6), (1.05f, 9), (1.4f, 0)),
        new AnimationClip("turret_rotate", 2).Turn(Body, Yaw, (0, 0), (0.3f, -20), (1.6f, 372), (2, 360)),
        new AnimationClip("turret_rotatestop", 2.6f)
            .Turn(Body, Yaw, (0, 0), (0.4f, 55), (1, 50), (1.5f, -55), (2.1f, -50), (2.6f, 0))
            .Turn(Gunner, Yaw, (0, 0), (0.2f, 40), (1, 0), (1.3f, -40), (2.6f, 0)),
        LookAside("turn_left", -1),
        new AnimationClip("turret_weapon", 1.8f)
            .Turn(Gun, Pitch, (0, 0), (0.4f, 20), (1.3f, 20), (1.8f, 0))
            .Move(Gun, Vector3.Back, (0.6f, 0), (0.66f, 0.22f), (0.9f, 0), (0.96f, 0.22f), (1.25f, 0))
            .Turn(Hull, Pitch, (0.6f, 0), (0.7f, 3), (0.9f, 0), (1, 3), (1.3f, 0)),
        LookAside("turn_right", 1),
        new AnimationClip("idle2", 1.8f)
            .Move(Gunner, Vector3.Up, (0, 0), (0.3f, -0.3f), (0.9f, -0.3f), (1.1f, 0.12f), (1.4f, 0))
            .Turn(Hull, Pitch, (0.9f, 0), (1.1f, 3), (1.4f, -1.5f), (1.8f, 0)),
    ];

    /// <summary>
    /// These chain their own tracks onto the pose from Slumped, so a change there alters the whole
    /// group.
    /// </summary>
    static AnimationClip[] Moping() =>
    [
        Slumped("losers_idle", 3, loops: true).Move(Hull, Vector3.Up, (0, 0), (1.5f, 0.03f), (3, 0)),
        Slumped("losers_up", 2.2f).Turn(Gun, Pitch, (0, 0), (0.9f, 20), (1.4f, 21), (1.7f, -3), (2.2f, 0)),
        Slumped("losers_turn", 2.4f).Turn(Body, Yaw, (0, 0), (0.6f, 18), (1.2f, -18), (1.8f, 12), (2.4f, 0)),
        Slumped("losers_appearance", 1).Turn(Gun, Pitch, (0, 16), (0.4f, 16), (0.7f, -4), (1, 0)),
    ];

    /// <summary>
    /// Single keys at time 0 hold the drooping pose for as long as the clip lasts.
    /// </summary>
    static AnimationClip Slumped(string name, float seconds, bool loops = false) => new AnimationClip(name, seconds, loops)
        .Turn(Gun, Pitch, (0, -14))
        .Turn(Gunner, Pitch, (0, -24))
        .Turn(Body, Pitch, (0, -4))
        .Move(Hull, Vector3.Down, (0, 0.06f));

    /// <summary>
    /// Side flips the axes, not the keys: -1 gives the exact mirror image of 1.
    /// </summary>
    static AnimationClip LookAside(string name, float side) => new AnimationClip(name, 2)
        .Turn(Body, Yaw * side, (0, 0), (0.5f, 38), (1.4f, 34), (2, 0))
        .Turn(Hull, Roll * side, (0, 0), (0.5f, 3), (1.4f, 2), (2, 0));

    /// <summary>
    /// Moves the node that the player sits on, and with it the whole part: a fall from 0.9, a
    /// squash at 0.26 s, a bounce of 0.1, and rest by 0.48 s.
    /// </summary>
    static AnimationClip Drop(string name) => new AnimationClip(name, 0.7f)
        .Move(Whole, Vector3.Up, (0, 0.9f), (0.1f, 0.7f), (0.2f, 0), (0.36f, 0.1f), (0.48f, 0))
        .Scale(Whole, (0, new(0.8f, 1.1f, 0.8f)), (0.18f, Vector3.One), (0.26f, new(1.14f, 0.8f, 1.14f)), (0.45f, Vector3.One));

    /// <summary>
    /// Measured downwards, so 0.12 is the sinking under the turret and -0.04 the rebound above
    /// rest.
    /// </summary>
    static AnimationClip Squat(string name) => new AnimationClip(name, 0.7f)
        .Move(Hull, Vector3.Down, (0.18f, 0), (0.28f, 0.12f), (0.46f, -0.04f), (0.7f, 0));

    /// <summary>
    /// The turret hops 0.18 as the chassis lands beneath it, and the gun swings on after the hop
    /// has ended.
    /// </summary>
    static AnimationClip Jolt(string name) => new AnimationClip(name, 0.7f)
        .Move(Body, Vector3.Up, (0.22f, 0), (0.38f, 0.18f), (0.52f, 0))
        .Turn(Gun, Pitch, (0, 8), (0.28f, -10), (0.48f, 6), (0.7f, 0));
}
