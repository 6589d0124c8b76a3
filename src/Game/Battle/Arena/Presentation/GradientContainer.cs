using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>Holds the density colours, from cyan through yellow to red, for layouts that tint by how crowded a place is.</summary>
public sealed class GradientContainer : Component
{
    public static Color s_HighDensityColor = new(1, 0, 0, 1);
    public static Color s_MediumDensityColor = new(1, 1, 0, 1);
    public static Color s_LowDensityColor = new(0, 1, 1, 1);

    public Gradient ColorGradient = null!;

    // The colour keys carry the alpha keys of 0.2, 0.5 and 1 at the same three times.
    protected override void OnCreate() => ColorGradient = new(
        (0, s_LowDensityColor.WithAlpha(0.2f)), (0.5f, s_MediumDensityColor.WithAlpha(0.5f)), (1, s_HighDensityColor.WithAlpha(1)));
}
