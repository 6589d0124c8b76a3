using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Lighting;

public enum AmbientMode
{
    /// <summary>Sky above, equator at the sides, ground below.</summary>
    Gradient,

    /// <summary>The sky's colour from everywhere.</summary>
    Flat,
}

/// <summary>The light that comes from all around, and the haze. They outlast a scene, so each scene sets its own.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static AmbientMode AmbientMode { get; set; }
    public static Color AmbientSkyColor { get; set; }
    public static Color AmbientEquatorColor { get; set; }
    public static Color AmbientGroundColor { get; set; }

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; }

    /// <summary>The distances in front of the camera between which the fog thickens.</summary>
    public static (float Start, float End) FogRange { get; set; }

    /// <summary>A clear day with cool shade.</summary>
    public static void Reset()
    {
        AmbientMode = AmbientMode.Gradient;
        AmbientSkyColor = new Color(0.60f, 0.65f, 0.80f);
        AmbientEquatorColor = new Color(0.55f, 0.56f, 0.68f);
        AmbientGroundColor = new Color(0.42f, 0.40f, 0.50f);
        (Fog, FogColor, FogRange) = (false, Color.Hex(0xBFDCF2), (40f, 120f));
    }
}
