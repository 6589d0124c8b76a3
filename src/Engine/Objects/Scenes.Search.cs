namespace Vornex.Engine.Objects;

// These walk the whole hierarchy: keep what they find rather than asking every frame.
public static partial class Scenes
{
    /// <summary>An active object by name or by a path of names; a leading "/" anchors the path at the top level.</summary>
    public static SceneObject? Find(string path)
    {
        string[] names = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? RootList : AllActive())
            .Where(start => start.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Transform.Find(names[1])?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class =>
        RootList.Where(root => root.ActiveSelf).Select(root => root.GetComponentInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => FindAll(new List<T>(), includeInactive);

    /// <summary>As above, into a list of the caller's, emptied first: one that looks again and again keeps its list.</summary>
    public static List<T> FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.AddComponentsInChildren(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindWithTag(string tag) => AllActive().Find(found => found.Tag == tag);
    public static List<SceneObject> FindAllWithTag(string tag) => AllActive().FindAll(found => found.Tag == tag);

    /// <summary>How many objects the world holds, active or not, templates aside.</summary>
    public static int CountObjects() => RootList.Sum(root => Count(root.Transform));

    static int Count(Transform node) => 1 + node.Children.ToArray().Sum(Count);

    static List<SceneObject> AllActive()
    {
        var found = RootList.FindAll(root => root.ActiveSelf);
        for (int i = 0; i < found.Count; i++)
        {
            foreach (var child in found[i].Transform.Children)
            {
                if (child.SceneObject.ActiveSelf)
                    found.Add(child.SceneObject);
            }
        }

        return found;
    }
}
