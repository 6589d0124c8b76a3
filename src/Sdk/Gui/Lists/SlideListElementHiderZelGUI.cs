using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>While the list rests, keeps the elements that are out of sight on a layer that the camera does not draw.</summary>
public sealed class SlideListElementHiderZelGUI : Component
{
    public string guiLayerVisible = "GUI", guiLayerInvisible = "GUIInvisible";

    /// <summary>Otherwise all but the focused element are hidden.</summary>
    public bool hideOutsideAreaOnly;

    SlideListZelGUI list = null!;
    int visibleLayer, invisibleLayer;

    // The window's ends along the list's axis, in world coordinates, as of the last focus change.
    float maxAreaPosition, minAreaPosition;

    public void HideListElement(ListElementZelGUI element) => UtilZelGUI.MoveToLayer(element.Transform, invisibleLayer);

    protected override void OnCreate()
    {
        (visibleLayer, invisibleLayer) = (GuiLayers.Named(guiLayerVisible), GuiLayers.Named(guiLayerInvisible));
        list = GetComponent<SlideListZelGUI>()!;
        list.BeginMove += () => list.elements.ForEach(Show);
        list.FocusChange += List_FocusChange;
    }

    void Show(ListElementZelGUI element) => UtilZelGUI.MoveToLayer(element.Transform, visibleLayer);

    void List_FocusChange(int focused)
    {
        float centre = list.Transform.Position.Along(Axis), halfWindow = list.VisibleArea.Along(Axis) / 2;
        (minAreaPosition, maxAreaPosition) = (centre - halfWindow, centre + halfWindow);
        foreach (var (index, element) in list.elements.Index())
        {
            if (hideOutsideAreaOnly ? IsOutsideArea(element) : index != focused)
                HideListElement(element);
            else if (hideOutsideAreaOnly)
                Show(element);
        }
    }

    int Axis => (int)list.alignment;

    bool IsOutsideArea(ListElementZelGUI element)
    {
        float at = element.Transform.Position.Along(Axis), halfSize = element.Size.Along(Axis) / 2;
        return at + halfSize < minAreaPosition || at - halfSize > maxAreaPosition;
    }
}
