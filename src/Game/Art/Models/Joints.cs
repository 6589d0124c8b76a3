namespace Vornex.Art.Models;

/// <summary>The paths by which clips and components find the nodes of a turret or a chassis.</summary>
public static class Joints
{
    public const string Body = "Model/Body";
    public const string Gun = Body + "/Gun";
    public const string Flash = Gun + "/Flash";
    public const string Gunner = Body + "/Gunner";

    /// <summary>Muzzles lie outside the moving model, so that recoil never changes where a shot starts.</summary>
    public const string Muzzle = "ShotPoint";
    public const string SecondMuzzle = "ShotPoint2";

    public const string Hull = "Model/Hull";
    public const string Mount = Hull + "/ConnectPoint";

    /// <summary>Holds all that the part's clips move, and their player.</summary>
    public const string Model = "Model";
}
