namespace Vornex.Engine.Objects;

public sealed partial class SceneObject
{
    // Used as a stack, because a hook may switch other objects while its own switch is still being announced.
    static readonly List<Component> Affected = [];

    bool _isListedAsRoot;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True for a template and all in it, and for an object that is still being assembled.</summary>
    public bool IsTemplate => Transform.Root.SceneObject.IsAsleep;

    /// <summary>A sleeping top-level object is in no scene and runs no hooks, whatever <see cref="ActiveSelf"/> says.</summary>
    internal bool IsAsleep { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Transform.NotePointerTargetsChanged();
        if (Canvas.Layout.LayoutPass.Reaches(Transform))
            Canvas.Layout.LayoutPass.Invalidate();
        Refresh();
    }

    /// <summary>Runs a recipe with no hook running, and then wakes what it built, so that hooks find it whole.</summary>
    public static SceneObject Assemble(Func<SceneObject> recipe, Transform? parent = null) => Assembling.Build(recipe).Wake(parent);

    internal SceneObject Wake(Transform? parent)
    {
        if (parent != null)
            Transform.SetParent(parent, keepWorldPose: false);
        else if (Assembling.IsUnderWay)
            Assembling.Adopt(this);
        else
            WakeInPlace();

        return this;
    }

    void WakeInPlace() => SetAsleep(false);

    internal void SetAsleep(bool asleep)
    {
        IsAsleep = asleep;
        Refresh();
    }

    /// <summary>All are in the scene before the first hook runs, so that they can find each other.</summary>
    internal static void WakeTogether(List<SceneObject> roots)
    {
        int first = Affected.Count;
        foreach (var root in roots)
        {
            root.IsAsleep = false;
            root.UpdateState();
        }

        RunHooksFrom(first);
    }

    /// <summary>Brings the whole subtree's state up to date first, and only then runs its hooks, parents before children.</summary>
    internal void Refresh()
    {
        int first = Affected.Count;
        UpdateState();
        RunHooksFrom(first);
    }

    static void RunHooksFrom(int first)
    {
        for (int i = first; i < Affected.Count; i++)
            Affected[i].Synchronise();

        Affected.RemoveRange(first, Affected.Count - first);
    }

    void UpdateState()
    {
        ListAsRoot(Transform.Parent is null && !IsAsleep && !IsDying);
        SpreadActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? !IsAsleep);
    }

    void SpreadActivity(bool parentActive)
    {
        bool active = parentActive && ActiveSelf && !IsDying;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Affected.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(active);
    }

    void ListAsRoot(bool listed)
    {
        if (listed == _isListedAsRoot)
            return;

        _isListedAsRoot = listed;
        if (listed)
            Scenes.RootList.Add(this);
        else
            Scenes.RootList.RemoveAt(Scenes.RootList.LastIndexOf(this));
    }
}
