using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>Fills a slide list with its own children.</summary>
public class ListManagerZelGUI : Component
{
    public bool matchListWidthToScreen;
    public float widthMargin;
    public SlideListZelGUI? list;

    protected readonly List<ListElementZelGUI> elements = [];

    public virtual void Init()
    {
        if (list == null)
            return;

        if (matchListWidthToScreen)
            list.VisibleArea = MatchListSizeToScreen(list.VisibleArea);

        CreateListElements();
        elements.ForEach(list.AddElement);
    }

    public virtual void CreateListElements() =>
        elements.AddRange(Transform.Children.ToArray().Select(child => child.SceneObject.AddComponent<ListElementZelGUI>()));

    public virtual void ClearList()
    {
        elements.Clear();
        // A manager that no scene gave a list has filled none, so there is none to clear.
        if (list != null)
            list.ClearList();
    }

    public virtual Vector2 MatchListSizeToScreen(Vector2 size) =>
        new(2 * (PlacementManagerZelGUI.Instance.HalfView.X - widthMargin), size.Y);

    protected override void Start() => Init();
}
