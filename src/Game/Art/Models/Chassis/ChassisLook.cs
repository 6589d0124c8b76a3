namespace Vornex.Art.Models.Chassis;

public enum RunningGear { None, Tracks, Wheels, Legs, AirCushion }

/// <summary>How a chassis is built, and what it moves on.</summary>
public sealed record ChassisLook(Action<Rig> Shape, RunningGear Gear)
{
    /// <summary>The joint that a hovering chassis spins in battle. It has to be the model's first.</summary>
    public const string Skirt = "Skirt";

    public Rig Build(bool isCoarse = false)
    {
        // A darker hull lets the turret stand out from above.
        var rig = new Rig(isCoarse) { ArmorShade = isCoarse ? 0.8f : 0.88f };
        if (Gear == RunningGear.AirCushion)
            rig.Joint(Skirt);

        Shape(rig.Joint(Joints.Model).Joint(Joints.Hull, new(0, 0.5f, 0)));
        return rig;
    }
}
