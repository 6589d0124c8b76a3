using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Zel.GuiKit;

public enum AlignmentZelGUI { Horizontal, Vertical }

/// <summary>Increasing runs rightwards on a horizontal list, and downwards on a vertical one.</summary>
public enum DirectionZelGUI { Increasing = 1, Decreasing = -1 }

public enum SlideMode { Together }

public enum SnapMode { None, CurrentPage, ListBounds }

/// <summary>A strip of elements that is dragged through a window. Its object also needs a box collider and a touch client.</summary>
public sealed partial class SlideListZelGUI : Component
{
    Vector2 visibleArea = new(175, 118);
    public bool matchColliderToVisibleArea = true, createBlockingColliders = true;
    public AlignmentZelGUI alignment;

    /// <summary>Neither way until a scene sets it.</summary>
    public DirectionZelGUI direction;

    public SlideMode slideMode;
    public SnapMode snapMode = SnapMode.CurrentPage;
    public float elementMargin = 1, depthElementOffset = -0.2f;
    public readonly List<ListElementZelGUI> elements = [];

    Transform parent = null!;
    BoxCollider[] _blockers = [];
    int intAlignment, intDirection;

    public event Action? BeginMove, ListCleared;
    public event Action<int>? FocusChange;
    public event Action<ListElementZelGUI>? ElementAdded;
    public event Action<Vector2>? ListVisibleAreaChanged;

    /// <summary>The window's size, around the object's position.</summary>
    public Vector2 VisibleArea
    {
        get => visibleArea;
        set
        {
            if (visibleArea == value)
                return;

            visibleArea = value;
            if (parent != null)
                FitColliders();

            ListVisibleAreaChanged?.Invoke(value);
        }
    }

    float PageLength => VisibleArea.Along(intAlignment);

    public void SetIntEnums() =>
        (intAlignment, intDirection) = ((int)alignment, alignment == AlignmentZelGUI.Horizontal ? (int)direction : -(int)direction);

    public void AddElement(ListElementZelGUI element)
    {
        element.Transform.SetParent(parent);
        element.Transform.LocalPosition = new Vector3(0, 0, depthElementOffset).WithAlong(intAlignment, PlaceFor(element));
        elements.Add(element);
        MeasureRange();

        UtilZelGUI.MoveToLayer(element.Transform, SceneObject.Layer);
        element.GetComponentsInChildren<ObserverColliderZelGUI>(includeInactive: true).ForEach(Connect);
        SlideTo(intDirection < 0 ? sliderPositionMin : sliderPositionMax);
        ElementAdded?.Invoke(element);
    }

    public void ClearList()
    {
        elements.ForEach(element => Destroy(element.SceneObject));
        elements.Clear();
        currentPosition = desiredPosition = 0;
        ListCleared?.Invoke();
    }

    protected override void OnCreate()
    {
        parent = new SceneObject("Parent", Transform).Transform;
        SetIntEnums();
        FitColliders();
    }

    protected override void Start()
    {
        Connect(GetComponent<ObserverColliderZelGUI>()!);
        if (createBlockingColliders)
        {
            var holder = new SceneObject("CollisionBlockers", Transform).Transform;
            _blockers = [CreateBlocker(holder, 1), CreateBlocker(holder, 2)];
            FitColliders();
        }

        AnnounceFocus();
    }

    float LengthOf(ListElementZelGUI element) => element.Size.Along(intAlignment);
    float PlaceOf(ListElementZelGUI element) => element.Transform.LocalPosition.Along(intAlignment);

    float PlaceFor(ListElementZelGUI element) => (snapMode, elements) switch
    {
        (SnapMode.CurrentPage, _) => PageLength * elements.Count * intDirection,
        (SnapMode.ListBounds, [.., var last]) => PlaceOf(last) + ((LengthOf(last) + LengthOf(element)) / 2 + elementMargin) * intDirection,
        _ => 0,
    };

    void MeasureRange()
    {
        if (snapMode == SnapMode.None)
            return;

        // Pages stop in the middle of the window; other elements stop against its ends.
        var (first, last) = (elements[0], elements[^1]);
        bool isPaged = snapMode == SnapMode.CurrentPage;
        float start = isPaged ? 0 : (LengthOf(first) - PageLength) / 2 * intDirection;
        float end = -PlaceOf(last) + (isPaged ? 0 : (PageLength - LengthOf(last)) / 2 * intDirection);
        (sliderPositionMin, sliderPositionMax) = intDirection < 0 ? (start, end) : (end, start);
        hasEnoughElementsForMovement = isPaged
            ? elements.Count > 1
            : Mathf.Abs(PlaceOf(first) - PlaceOf(last)) + LengthOf(first) + LengthOf(last) > PageLength;
    }

    BoxCollider CreateBlocker(Transform holder, int number)
    {
        var blocker = new SceneObject($"CollisionBlocker{number}", holder) { Layer = SceneObject.Layer };
        blocker.AddComponent<ObserverColliderZelGUI>();
        return blocker.AddComponent<BoxCollider>();
    }

    // The blockers cover the strip from the window's ends to the screen's, so that what is clipped cannot be touched.
    void FitColliders()
    {
        if (matchColliderToVisibleArea && TryGetComponent(out BoxCollider? window))
            (window.Center, window.Size) = (Vector3.Zero, VisibleArea);

        // The first blocker lies below a vertical list's window and to the right of a horizontal one's, each fitting its own gap.
        int firstSide = alignment == AlignmentZelGUI.Vertical ? -1 : 1;
        for (int i = 0; i < (createBlockingColliders ? _blockers.Length : 0); i++)
        {
            int side = i == 0 ? firstSide : -firstSide;
            float toEdge =
                PlacementManagerZelGUI.Instance.HalfView.Along(intAlignment) - side * Transform.LocalPosition.Along(intAlignment);
            // A window that reaches past the screen's edge leaves no gap on that side, and a box has no negative length.
            float length = Mathf.Max(toEdge - PageLength / 2, 0);
            _blockers[i].Size = ((Vector3)VisibleArea).WithAlong(intAlignment, length);
            _blockers[i].Transform.LocalPosition = new Vector3(0, 0, -0.9f).WithAlong(intAlignment, side * (length + PageLength) / 2);
        }
    }
}
