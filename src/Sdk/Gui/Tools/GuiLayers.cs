using Vornex.Engine.Objects;

namespace Zel.GuiKit;

public static class GuiLayers
{
    public static readonly int Visible, Invisible;

    static GuiLayers() => (Visible, Invisible) = (Layers.Define(28, "GUI"), Layers.Define(29, "GUIInvisible"));

    /// <summary>Finds any layer, once the kit's own have their names.</summary>
    internal static int Named(string name) => Layers.IndexOf(name);
}
