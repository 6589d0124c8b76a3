using System.Reflection;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;

namespace Vornex.Art.Icons;

/// <summary>Every icon of the game, one entry each. White ones may be tinted. The first argument is the name that data refers to.</summary>
public static partial class Icons
{
    static Sprite[]? _all;

    public static IReadOnlyList<Sprite> All => _all ??=
        [.. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null)).OfType<Sprite>()];

    static Tone Gold => Theme.Coins;

    static Tone Pale => new(0xFFF6C8, 0xFFE27A);

    static Tone Steel => new(0xE3EAF7, 0x93A1BF);

    static Tone Wood => new(0xD99A58, 0xA5652C);

    static Tone Fire => new(0xFFB43A, 0xF0502A);
}
