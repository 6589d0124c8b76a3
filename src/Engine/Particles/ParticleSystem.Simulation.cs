using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Particles;

public sealed partial class ParticleSystem
{
    const float Bounciness = 0.4f, GroundFriction = 0.6f;

    /// <summary>A longer move in one frame is a respawn or a reuse, and leaves nothing along its way.</summary>
    const float LongestStride = 8f;

    // Copied, for its size: a copy made while loading then has room enough before it first plays.
    Particle[] _particles = [];
    [NotCopied] Dice _dice;
    [NotCopied] float _clock, _owed;
    [NotCopied] Vector3? _lastPosition;

    [field: NotCopied]
    public int ParticleCount { get; private set; }

    /// <summary>The living particles, to read or to change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        MakeRoom(particles.Length);
        particles.CopyTo(_particles);
        ParticleCount = particles.Length;
    }

    /// <summary>Emits now, playing or not.</summary>
    public void Emit(int count) => Emit(count, Transform.Position);

    /// <summary>Emits as if the system stood at that place in the world, so that one system can serve many hits.</summary>
    public void Emit(int count, Vector3 position)
    {
        count = Math.Min(count, MaxParticles - ParticleCount);
        MakeRoom(ParticleCount + count);
        for (int i = 0; i < count; i++)
            _particles[ParticleCount++] = NewParticle(position);
    }

    /// <summary>
    /// Makes room for what the settings can have alive at once, from its bursts and its steady rate, so that playing does
    /// not grow the array. A system fed by <see cref="Emit(int, Vector3)"/> or by distance may still grow later.
    /// </summary>
    void Reserve()
    {
        const int Least = 16;
        int bursts = 0;
        foreach (var burst in Bursts)
            bursts += Math.Max(burst.Count, 0);

        float lifetime = Math.Max(StartLifetime.Max, 0f);
        int cycles = Loop && Duration > 0f ? 1 + Mathf.CeilToInt(lifetime / Duration) : 1;
        float needed = bursts * (float)cycles + RateOverTime * lifetime + 1f;
        int room = Math.Min(MaxParticles, Math.Max(Least, (int)Math.Min(needed, int.MaxValue)));
        if (room > _particles.Length)
            Array.Resize(ref _particles, room);
    }

    void MakeRoom(int count)
    {
        if (count > _particles.Length)
            Array.Resize(ref _particles, Math.Max(count, Math.Min(MaxParticles, Math.Max(count * 2, 16))));
    }

    void RunEmission(float seconds)
    {
        float from = _clock;
        _clock += seconds;
        EmitSteadily(Mathf.Clamp(_clock, 0f, seconds));
        EmitBursts(from, _clock);
        if (_clock < Duration)
            return;

        IsEmitting = Loop;
        _clock = Loop && Duration > 0f ? _clock % Duration : Duration;
        if (Loop)
            EmitBursts(0f, _clock);
    }

    void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (EmissionEnabled && burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    /// <summary>Spread along the way that the system has come, so that a fast one leaves a line and not clumps.</summary>
    void EmitSteadily(float seconds)
    {
        var to = Transform.Position;
        var from = _lastPosition is { } last && (OverCanvas || Vector3.Distance(last, to) < LongestStride) ? last : to;
        _lastPosition = to;
        if (!EmissionEnabled || seconds <= 0f)
            return;

        float due = RateOverTime * seconds + RateOverDistance * Vector3.Distance(from, to);
        for (_owed += due; _owed >= 1f; _owed--)
            Emit(1, WorldSpace ? Vector3.Lerp(to, from, (_owed - 1f) / due) : to);
    }

    Particle NewParticle(Vector3 origin)
    {
        var (offset, direction) = Shape.Draw(ref _dice);
        return new Particle
        {
            Position = WorldSpace ? origin + ToWorldVector(offset) : Transform.InverseTransformPoint(origin) + offset,
            Velocity = (WorldSpace ? ToWorldVector(direction) : direction) * _dice.Draw(StartSpeed),
            Color = Color.Lerp(StartColor, OtherStartColor ?? StartColor, _dice.Value()),
            Size = _dice.Draw(StartSize),
            Rotation = _dice.Draw(StartRotation),
            Spin = _dice.Draw(Spin),
            Axis = _dice.Direction(),
            Lifetime = Mathf.Max(_dice.Draw(StartLifetime), 1e-3f),
        };
    }

    void MoveParticles(float seconds)
    {
        var down = WorldSpace ? Vector3.Down * Scale : Transform.InverseTransformDirection(Vector3.Down);
        var pull = down * (Gravity * seconds);
        float keptSpeed = Mathf.Exp(-Drag * seconds);

        // Most systems have no velocity curve, and looking for one with every particle cost more than the rest of the move.
        var curves = VelocityOverLifetime;

        // The living close up over the dead a run at a time: one copy of a run costs less than a copy of each particle, and a
        // run that has not moved is not copied at all.
        var particles = Particles;
        int alive = 0, run = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                alive = CloseUp(particles, run, i, alive);
                run = i + 1;
                continue;
            }

            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            var velocity = curves is null
                ? particle.Velocity
                : particle.Velocity + CurveVelocity(curves, (particle.Age - seconds / 2f) / particle.Lifetime);
            particle.Position += velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Position.Y < Floor)
                Bounce(ref particle, Floor.Value);
        }

        alive = CloseUp(particles, run, particles.Length, alive);
        ParticleCount = alive;
    }

    // Moves the living run from start to end down to the given place, and says where the next run goes.
    static int CloseUp(Span<Particle> particles, int start, int end, int to)
    {
        if (to != start)
            particles[start..end].CopyTo(particles[to..]);
        return to + end - start;
    }

    Vector3 CurveVelocity(VelocityCurves curves, float progress) =>
        WorldSpace ? ToWorldVector(curves.Evaluate(progress)) : curves.Evaluate(progress);

    Vector3 ToWorldVector(Vector3 local) => System.Numerics.Vector3.TransformNormal(local, Transform.LocalToWorld);

    static void Bounce(ref Particle particle, float floor)
    {
        particle.Position.Y = floor;
        particle.Velocity = (particle.Velocity * GroundFriction).WithY(Mathf.Abs(particle.Velocity.Y) * Bounciness);
        particle.Spin *= GroundFriction;
    }
}
