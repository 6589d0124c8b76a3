using Vornex.Engine.Graphics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.GuiKit;

/// <summary>Cuts the elements off at the edge of their list's window.</summary>
public sealed class ListClippingZelGUI : Component
{
    public Material[] elementMaterials = [];
    public SlideListZelGUI list = null!;
    public string shaderPropertyName = "_ClipRect";

    Vector4 lastVector;

    protected override void Update()
    {
        try
        {
            var window = new Vector4(list.Transform.Position.X, list.Transform.Position.Y, list.VisibleArea.X, list.VisibleArea.Y);
            if (window == lastVector)
                return;

            foreach (var material in elementMaterials)
                material.SetVector(shaderPropertyName, window);

            // Kept only once every material has it, or a frame that failed part-way would leave the rest uncut for good.
            lastVector = window;
        }
        // A list or a material that the scene left out, or anything else: the next frame tries again.
        catch (Exception failure)
        {
            ZelLogger.Log($"Exception: {failure.Message}", this);
        }
    }
}
