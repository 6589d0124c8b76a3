using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Particles;

/// <summary>Emits, moves and draws particles: pictures that face the camera or, with a <see cref="Mesh"/>, small solids.</summary>
public sealed partial class ParticleSystem : Renderer
{
    public ParticleSystem() => (ReceivesShadows, _dice) = (false, new Dice(InstanceId));

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set { field = value; Reserve(); } } = 1f;

    public bool Loop { get; set { field = value; Reserve(); } }

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public float StartDelay { get; set; }
    public int MaxParticles { get; set { field = value; Reserve(); } } = 200;

    /// <summary>Particles stay where they were born; otherwise they move with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Off, the system goes on playing but emits nothing.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public float RateOverTime { get; set { field = value; Reserve(); } }
    public float RateOverDistance { get; set; }
    public Burst[] Bursts { get; set { field = value; Reserve(); } } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    public Between StartLifetime { get; set { field = value; Reserve(); } } = 1f;
    public Between StartSpeed { get; set; }

    /// <summary>A picture's width, or the scale of the mesh.</summary>
    public Between StartSize { get; set; } = 1f;

    public Between StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If set, each particle gets a colour between this and <see cref="StartColor"/>.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>Downwards, in units a second squared; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast particles lose their speed: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; set; }

    /// <summary>The height at which falling particles bounce.</summary>
    public float? Floor { get; set; }

    public AnimationCurve? SizeOverLifetime { get; set; }
    public Gradient? ColorOverLifetime { get; set; }
    public VelocityCurves? VelocityOverLifetime { get; set; }

    /// <summary>Such as <see cref="ParticleMeshes.Puff"/>. Without a material of its own, it is lit and opaque.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>For <see cref="ParticleFacing.Velocity"/>: longer by the way that it goes in so many seconds.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>The texture as a sheet of frames, counted along the rows from its top left.</summary>
    public (int Columns, int Rows) Sheet { get; set; } = (1, 1);

    /// <summary>The first frame, as a fraction of the sheet.</summary>
    public float StartFrame { get; set; }

    /// <summary>How often a particle runs through the sheet in its life.</summary>
    public float SheetCycles { get; set; }

    /// <summary>If set, every play is the same.</summary>
    public int? RandomSeed { get; set; }
}
