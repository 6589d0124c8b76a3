using Vornex.Engine.Maths;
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
        foreach (var (index, element) in list.elements.Index())
        {
            if (hideOutsideAreaOnly ? IsOutsideArea(element) : index != focused)
                HideListElement(element);
            else if (hideOutsideAreaOnly)
                Show(element);
        }
    }

    bool IsOutsideArea(ListElementZelGUI element)
    {
        int axis = (int)list.alignment;
        return Mathf.Abs((element.Transform.Position - Transform.Position).Along(axis)) > (element.Size + list.VisibleArea).Along(axis) / 2;
    }
}
