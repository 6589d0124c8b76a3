using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>The colours, type sizes and spacings of every screen, in units of the 1280×720 layout.</summary>
public static class Theme
{
    public const float SmallText = 16;
    public const float BodyText = 20;
    public const float LargeText = 26;
    public const float TitleText = 34;
    public const float HugeText = 54;

    public const float SmallGap = 6;
    public const float Gap = 12;
    public const float WideGap = 24;

    /// <summary>Between the edge of the screen and what is anchored to it.</summary>
    public const float Margin = 18;

    public const float Radius = 16;
    public const float ControlHeight = 64;
    public const float TweenSeconds = 0.2f;

    /// <summary>Every screen has at least this much room; a wider or taller window adds to one side.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    public static Tone Panel => new(0x3B4A73, 0x252F4D);

    /// <summary>A row or card that lies on a panel.</summary>
    public static Tone Card => new(0x55679B, 0x40507E);

    public static Tone Well => new(0x1B2236, 0x141A2E);

    public static Tone Outline => new(0x141A2E);

    public static Tone Backdrop => new(0x34478A, 0x1B2347);

    /// <summary>The one main action of a screen.</summary>
    public static Tone Primary => new(0xFFD84A, 0xF59A1B);

    public static Tone Confirm => new(0x8CF05A, 0x3DB82E);

    /// <summary>Ordinary buttons.</summary>
    public static Tone Secondary => new(0x62B8FF, 0x2277E0);

    public static Tone Danger => new(0xFF7A6B, 0xD8322F);

    public static Tone Disabled => new(0x8792A8, 0x5C6578);

    public static Tone Epic => new(0xC98BFF, 0x8A3FE0);

    public static Tone Gems => new(0x6BF0D8, 0x1FB8A6);

    public static Tone White => new(0xFFFFFF, 0xDCE4F5);

    /// <summary>Captions, hints and other text that steps back.</summary>
    public static Tone Muted => new(0xAEBBDD, 0x8494C0);

    public static Tone Reward => Primary;

    public static Tone Coins => Primary;

    public static Tone Health => Confirm;

    public static Tone OwnTeam => Secondary;

    public static Tone Enemy => Danger;

    public static Tone Common => Disabled;

    public static Tone Rare => Secondary;

    public static Tone Legendary => Primary;

    public static Color Dimmer => new(0.04f, 0.05f, 0.11f, 0.74f);
}
