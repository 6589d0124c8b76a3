/*
 * Makes the clips that move a commander's bust: a looping idle and three short moods. The moods
 * start from Mood, which sets brows, eyes, mouth and arms, and then add their own movement of head
 * and body. Held, Stretched and Shaking supply the keys, with times that fit Mood's two seconds.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using Vornex.Foundation.Sequences;

namespace Vornex.Art.Models.Commanders;

/// <summary>The commanders' four moods, acted out with the joints of <see cref="Bust"/>.</summary>
public static class CommanderClips
{
    /// <summary>
    /// Built on first use and then kept, so callers share one array and its clips.
    /// </summary>
    public static AnimationClip[] All => field ??= [Idle(), Angry(), Laugh(), Sad()];

    /// <summary>
    /// The body and head tracks end as they began, so the loop shows no jump. The eyes blink around
    /// second 2.
    /// </summary>
    static AnimationClip Idle() => new AnimationClip("idle", 4, loops: true)
        .Scale(Bust.Body, (0, 1), (1, 1.015f), (2, 1), (3, 1.015f), (4, 1))
        .Turn(Bust.Head, (0, default), (0.9f, new(-2, 12, 2)), (1.8f, new(0, 10, 0)), (2.9f, new(2, -10, -3)), (4, default))
        .Scale(Bust.Eyes, (1.9f, Vector3.One), (1.98f, new(1, 0.1f, 1)), (2.1f, Vector3.One))
        .Move(Bust.RightBrow, Vector3.Up, (2.6f, 0), (2.8f, 0.04f), (3.4f, 0.04f), (3.7f, 0));

    /// <summary>
    /// The arms shake about opposite axes, so one fist goes up while the other comes down.
    /// </summary>
    static AnimationClip Angry() => Mood("angry", browTilt: 26, eyes: 0.6f, mouthOpen: 1.5f, frowns: true, armsUp: 125)
        .Turn(Bust.Body, Vector3.Right, Held(9))
        .Turn(Bust.Head, Vector3.Up, Shaking(13))
        .Turn(Bust.RightArm, Vector3.Right, Shaking(16))
        .Turn(Bust.LeftArm, Vector3.Left, Shaking(16));

    /// <summary>
    /// The head has two tracks, a held lean back and a small nod over it. The negative brow tilt
    /// slopes the brows the mild way.
    /// </summary>
    static AnimationClip Laugh() => Mood("laugh", browTilt: -10, eyes: 0.25f, mouthOpen: 2.1f, frowns: false, armsUp: 150)
        .Turn(Bust.Head, Vector3.Left, Held(16))
        .Move(Bust.Body, Vector3.Up, Shaking(0.04f))
        .Turn(Bust.Head, Vector3.Right, Shaking(5));

    /// <summary>
    /// Raising the arms by 0 leaves them hanging.
    /// </summary>
    static AnimationClip Sad() => Mood("sad", browTilt: -24, eyes: 0.7f, mouthOpen: 0.8f, frowns: true, armsUp: 0)
        .Turn(Bust.Head, Vector3.Right, Held(15))
        .Move(Bust.Body, Vector3.Down, Held(0.08f))
        .Turn(Bust.Head, Vector3.Up, (0.3f, 0), (0.7f, 12), (1.2f, -12), (1.7f, 0));

    /// <summary>
    /// The brows turn about opposite axes to stay symmetrical. The mouth flips within 0.01 seconds,
    /// too quick to be seen turning, and flips back before the end.
    /// </summary>
    static AnimationClip Mood(string name, float browTilt, float eyes, float mouthOpen, bool frowns, float armsUp) =>
        new AnimationClip(name, 2)
        .Turn(Bust.RightBrow, Vector3.Forward, Held(browTilt))
        .Turn(Bust.LeftBrow, Vector3.Back, Held(browTilt))
        .Scale(Bust.Eyes, Stretched(eyes))
        .Scale(Bust.Mouth, Stretched(mouthOpen))
        .Turn(Bust.Mouth, Vector3.Forward, (0, 0), (0.01f, frowns ? 180 : 0), (1.9f, frowns ? 180 : 0), (1.91f, 0))
        .Turn(Bust.RightArm, Vector3.Left, Held(armsUp))
        .Turn(Bust.LeftArm, Vector3.Left, Held(armsUp));

    /// <summary>
    /// Eases in over 0.2 seconds, holds until 1.7 and is back at rest at 2. If Mood's length
    /// changes, these times must too.
    /// </summary>
    static Keyframe[] Held(float value) => [(0, 0), (0.2f, value), (1.7f, value), (2, 0)];

    /// <summary>
    /// Same timing as Held, but rest is 1 and not 0, and just the height changes.
    /// </summary>
    static (float, Vector3)[] Stretched(float height) =>
        [(0, Vector3.One), (0.2f, new(1, height, 1)), (1.7f, new(1, height, 1)), (2, Vector3.One)];

    /// <summary>
    /// Ten swings from 0.3 to 1.56 seconds, with changing sign: for 13 the keys are 13 at 0.3, -13
    /// at 0.44, and so on.
    /// </summary>
    static Keyframe[] Shaking(float by) =>
        [(0.2f, 0), .. LinqExtensions.Range(10).Select(i => new Keyframe(0.3f + i * 0.14f, i % 2 == 0 ? by : -by)), (1.8f, 0)];
}
