using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models.Paints;

/// <summary>The colours of one team, for its tanks and in the interface.</summary>
[Shared]
public sealed class TeamPaint(string label, Tone tone, bool isLocal = false)
{
    public string name { get; } = label;

    /// <summary>For nicks, counters and indicators.</summary>
    public Color TeamColor => tone.Light;

    public Tone Tone => tone;

    public Material pilotMaterial => field ??= new Material { Paint = ArmorColor };

    /// <summary>For a tank's armour, which the sun brightens.</summary>
    public Color ArmorColor => Color.Lerp(tone.Light, tone.Dark, 0.7f);

    public Sprite healthBarFill => field ??= Plates.Bare(tone, Plates.Round);
    public Sprite tankIndicator => field ??= IconArt.Draw($"indicator_{name}", IconArt.Solid("M24 5l19 36-19-8-19 8z", tone));
    public Color healthBarSubFillColor => Color.Lerp(tone.Light, Color.White, 0.6f);

    /// <summary>Whether it is the paint in which the player sees their own team.</summary>
    public bool isLocal { get; } = isLocal;

    // No screen shows a tank slot in its team's fill, so a paint draws no such picture (`tankSlotFill`).
}
