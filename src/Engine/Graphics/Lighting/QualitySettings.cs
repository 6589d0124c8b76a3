namespace Vornex.Engine.Graphics.Lighting;

public enum ShadowQuality { Disable, HardOnly, All }

public static class QualitySettings
{
    static readonly (string Name, ShadowQuality Shadows, int ShadowMapSize)[] Presets =
    [
        ("Low", ShadowQuality.Disable, 512),
        ("Medium", ShadowQuality.HardOnly, 1024),
        ("High", ShadowQuality.All, 1024),
    ];

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Presets, preset => preset.Name);

    /// <summary>The preset: 0, 1 or 2. Writing it puts <see cref="Shadows"/> at the preset's own value.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Presets.Length - 1);
            Shadows = Presets[field].Shadows;
        }
    } = Presets.Length - 1;

    public static ShadowQuality Shadows { get; set; } = ShadowQuality.All;

    /// <summary>How deep into the picture shadows reach, counted from the nearest thing in view that receives them.</summary>
    public static float ShadowDistance { get; set; } = 60f;

    /// <summary>Samples for each pixel of the window; 0 is none. The window decides it when it opens.</summary>
    public static int AntiAliasing { get; internal set; }

    internal static int ShadowMapSize => Presets[Level].ShadowMapSize;
}
