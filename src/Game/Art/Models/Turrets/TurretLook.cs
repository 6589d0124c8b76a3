using Vornex.App.Audio;

namespace Vornex.Art.Models.Turrets;

/// <summary>How a turret is built, and how its shot sounds and flashes.</summary>
public sealed record TurretLook(Action<Rig> Shape, SoundType Shot, float FlashSize, uint FlashColor = 0xFFC23A)
{
    public Rig Build(bool isCoarse = false)
    {
        var rig = new Rig(isCoarse) { ArmorShade = 1.08f }.Joint(Joints.Model).Joint(Joints.Body);
        Shape(rig);
        return rig;
    }
}
