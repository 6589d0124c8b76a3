using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

/// <summary>Sums the running shakes into two offsets, for a camera rig to add to its pose. It moves nothing itself.</summary>
public sealed class CameraShaker : Component
{
    [NotCopied] readonly List<Shake> _shakes = [];

    readonly record struct Shake(float Magnitude, float Roughness, float Start, float FadeIn, float FadeOut)
    {
        public float End => Start + FadeIn + FadeOut;

        public float StrengthAt(float time) =>
            Magnitude * (time < Start + FadeIn ? (time - Start) / FadeIn : Mathf.InverseLerp(End, Start + FadeIn, time));
    }

    /// <summary>Units by which a shake of magnitude 1 moves the camera at most.</summary>
    public Vector3 PositionInfluence { get; set; } = Vector3.One * 0.1f;

    /// <summary>Degrees by which a shake of magnitude 1 turns it at most.</summary>
    public Vector3 RotationInfluence { get; set; } = Vector3.One * 0.25f;

    public Vector3 PositionOffset { get; private set; }
    public Vector3 RotationOffset { get; private set; }

    /// <param name="roughness">About how many times a second it swings.</param>
    public void ShakeOnce(float magnitude, float roughness, float fadeInTime, float fadeOutTime) =>
        _shakes.Add(new Shake(magnitude, roughness, Time.Now, fadeInTime, fadeOutTime));

    protected override void Update()
    {
        _shakes.RemoveAll(static shake => shake.End <= Time.Now);
        var sum = Vector3.Zero;
        foreach (var shake in _shakes)
        {
            float phase = Time.Now * shake.Roughness * MathF.Tau;
            sum += new Vector3(Wobble(phase), Wobble(phase * 1.13f + 2), Wobble(phase * 0.87f + 4)) * shake.StrengthAt(Time.Now);
        }

        (PositionOffset, RotationOffset) = (Vector3.Scale(sum, PositionInfluence), Vector3.Scale(sum, RotationInfluence));
    }

    // Two unrelated waves look random, and leave the seeded random source to the game.
    static float Wobble(float phase) => 0.65f * MathF.Sin(phase) + 0.35f * MathF.Sin(phase * 1.618f + 1);
}
