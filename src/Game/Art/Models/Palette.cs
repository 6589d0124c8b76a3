/*
 * Gives the model builders one shared set of surfaces, made anew at each access, so nothing here
 * holds state. Team armour has no final colour of its own: it carries a shade, and the paint is
 * supplied when the model is drawn. The rest are fixed 0xRRGGBB colours or glowing ones.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models;

/// <summary>What the models are made of.</summary>
public static class Palette
{
    /// <summary>The armour of a tank that is in no team.</summary>
    public static Color HomePaint => Color.Hex(0x2F8FF0);

    public static Surface Armor => Surface.Team;
    public static Surface PaleArmor => Surface.Team.Shade(1.22f);
    public static Surface DarkArmor => Surface.Team.Shade(0.7f);

    public static Surface White => 0xF4F1E8;
    public static Surface Chrome => 0xCBD5E8;
    public static Surface Steel => 0x909CB8;
    public static Surface Gunmetal => 0x586380;
    public static Surface Rubber => 0x383E54;
    public static Surface Soot => 0x1C2032;
    public static Surface Brass => 0xFFC63A;
    public static Surface Copper => 0xEB8240;
    public static Surface Wood => 0xC2803F;
    public static Surface Leather => 0x84502E;
    public static Surface Olive => 0x73903F;
    public static Surface Red => 0xEC4438;
    public static Surface Skin => new(Color.Hex(0xFFCBA0), Glow: 0.3f);

    public static Surface Headlight => Surface.Lamp(0xFFF3B0);
    public static Surface RedLight => Surface.Lamp(0xFF5040);
    public static Surface Spark => Surface.Lamp(0x8CF0FF);
    /// <summary>
    /// Glow blends the light towards white in the portraits, so 0.7 leaves 30% of the shading.
    /// </summary>
    public static Surface Plasma => new(Color.Hex(0x8CFF5A), Glow: 0.7f);
    public static Surface Lava => new(Color.Hex(0xFF9426), Glow: 0.7f);
}
