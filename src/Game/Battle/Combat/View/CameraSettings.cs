using Vornex.Engine.Maths;

namespace Vornex.Battle.Combat.View;

/// <summary>Where the camera itself may be: along X, and along Z for the first team and for the others.</summary>
public sealed class BorderSettings
{
    public float xMin = float.MinValue, xMax = float.MaxValue;
    public float yMinNormal = float.MinValue, yMaxNormal = float.MaxValue;
    public float yMinRotated = float.MinValue, yMaxRotated = float.MaxValue;
}

public sealed class ShakeSettings
{
    public float magnitude = 1.2f, roughness = 9, fadeInTime = 0.02f, fadeOutTime = 0.25f;
}

/// <summary>With <see cref="TankCameraController.FieldOfView"/>, these show about 34 by 23 units of ground around the tank.</summary>
public sealed class LookSettgins
{
    public float defaultCamHeight = 22;
    public float defaultCamOffset = -15.4f;
    public Vector3 defaultCameraEuler = new(55, 0, 0);
}

/// <summary>After a spawn the camera glides to the tank, ever tighter.</summary>
public sealed class SpeedSettings
{
    /// <summary>The smoothing time at first, in seconds.</summary>
    public float lerpMaxSpeed = 10;

    /// <summary>The share of that time which is lost each second.</summary>
    public float lerpChangeSpeed = 0.07f;
}
