/*
 * Turns the living particles into world-space geometry, and gives the box that encloses them.
 * WriteGeometry takes each particle from the simulation's array, resolves its place, velocity,
 * colour and size for this moment, and hands the result to WritePicture when there is no mesh, or
 * to WriteSolid when there is one. Bounds measures the same array with the same size helpers, so a
 * change to how large a particle is drawn must reach both paths.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;
using Native = System.Numerics.Vector3;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Particles;

public sealed partial class ParticleSystem
{
    static readonly Material SoftDots = Material.Transparent(Color.White, EffectTextures.SoftDot);

    public override Bounds Bounds
    {
        get
        {
            // With no particles there is no first position to start the box from, so it shrinks to
            // a point at the system.
            if (ParticleCount == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            Native min = Particles[0].Position, max = min;
            float reach = 0f;
            foreach (ref readonly var particle in Particles)
            {
                (min, max) = (Native.Min(min, particle.Position), Native.Max(max, particle.Position));
                reach = Mathf.Max(reach, SizeOf(particle) + ExtraLength(particle.Velocity));
            }

            var centers = Bounds.FromMinMax(min, max);
            var world = WorldSpace ? centers : Transformed(centers, Transform.LocalToWorld);
            // Only centres were enclosed so far. Half of this growth falls on each side: for a
            // picture 0.75 of its longest side, just over the 0.71 from the centre of a square to
            // its corner. It comes after the transform because SizeOf already includes the
            // system's scale.
            return world with { Size = world.Size + Vector3.One * (reach * (Mesh?.Bounds.Size.Magnitude ?? 1.5f)) };
        }
    }

    internal override bool IsEmpty => ParticleCount == 0;

    private protected override Material UsualMaterial => Mesh is null ? SoftDots : Material.Default;

    /// <summary>
    /// X alone stands for all three axes, and a mirrored system still gets a positive size.
    /// </summary>
    float Scale => Mathf.Abs(Transform.LossyScale.X);

    internal override void WriteGeometry(Mesh stream, in View view)
    {
        foreach (var stored in Particles)
        {
            // A changed copy, so that colour and size over lifetime never build up in the stored
            // particle. Size is final from here on; calling SizeOf again would scale it twice.
            var particle = stored with
            {
                Position = WorldSpace ? stored.Position : Transform.TransformPoint(stored.Position),
                Velocity = WorldSpace ? stored.Velocity : ToWorldVector(stored.Velocity),
                Color = stored.Color * (ColorOverLifetime?.Evaluate(stored.Progress) ?? Color.White),
                Size = SizeOf(stored),
            };

            if (Mesh is null)
                WritePicture(stream, particle, view);
            else
                WriteSolid(stream, particle, Mesh);
        }
    }

    void WritePicture(Mesh stream, in Particle particle, in View view)
    {
        var (right, up) = Facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var normal = Vector3.Cross(up, right);
        // The angle runs from up towards right: a velocity straight along right gives 90 degrees,
        // so that along becomes right.
        var (sin, cos) = Facing == ParticleFacing.Velocity
            ? MathF.SinCos(Mathf.Atan2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)))
            : MathF.SinCos(particle.Rotation * Mathf.Deg2Rad);
        var across = (right * cos - up * sin) * (particle.Size / 2f);
        var along = (up * cos + right * sin) * ((particle.Size + ExtraLength(particle.Velocity)) / 2f);

        var (center, frame) = (particle.Position, FrameOf(particle));
        Color32 color = particle.Color;
        stream.AddFace(
            new Vertex(center - across - along, normal, color, frame.Min),
            new Vertex(center - across + along, normal, color, new Vector2(frame.XMin, frame.YMax)),
            new Vertex(center + across + along, normal, color, frame.Max),
            new Vertex(center + across - along, normal, color, new Vector2(frame.XMax, frame.YMin)));
    }

    void WriteSolid(Mesh stream, in Particle particle, Mesh solid)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Facing switch
        {
            ParticleFacing.Velocity => Quaternion.LookRotation(particle.Velocity),
            ParticleFacing.Ground => Quaternion.AngleAxis(particle.Rotation, Vector3.Up),
            _ => Quaternion.AngleAxis(particle.Rotation, particle.Axis),
        });
        // Scaled before it is turned, so the extra length goes along the mesh's own Z, which
        // LookRotation points down the path.
        var toWorld = Matrix4x4.CreateScale(particle.Size, particle.Size, particle.Size + ExtraLength(particle.Velocity)) * turn;
        toWorld.Translation = particle.Position;
        foreach (ref var vertex in stream.Append(solid))
        {
            vertex.Position = Native.Transform(vertex.Position, toWorld);
            vertex.Normal = Native.TransformNormal(vertex.Normal, turn);
            vertex.Color = (Color)vertex.Color * particle.Color;
        }
    }

    float SizeOf(in Particle particle) => particle.Size * Scale * (SizeOverLifetime?.Evaluate(particle.Progress) ?? 1f);
    float ExtraLength(Vector3 velocity) => Facing == ParticleFacing.Velocity ? velocity.Magnitude * Stretch : 0f;

    Rect FrameOf(in Particle particle)
    {
        var (columns, rows) = Sheet;
        // StartFrame is a fraction of the whole sheet, and the remainder wraps further cycles
        // round. On a sheet of 4 by 2, start 0, one cycle and progress 0.7 give 5.6, so frame 5:
        // second column, lower row, with its corner at (0.25, 0).
        int frame = (int)((StartFrame + SheetCycles * particle.Progress) * columns * rows) % (columns * rows);
        return new Rect((float)(frame % columns) / columns, 1f - (frame / columns + 1f) / rows, 1f / columns, 1f / rows);
    }
}
