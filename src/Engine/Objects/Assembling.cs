namespace Vornex.Engine.Objects;

/// <summary>While a recipe runs, the objects that it makes sleep.</summary>
static class Assembling
{
    static List<SceneObject>? _made;

    public static bool IsUnderWay => _made is not null;

    public static void Adopt(SceneObject root) => _made?.Add(root);

    /// <summary>The recipe's result stays asleep; any other top-level object that it made wakes when it ends.</summary>
    public static T Build<T>(Func<T> recipe) where T : class?
    {
        var outer = _made;
        List<SceneObject> made = _made = [];
        try
        {
            var result = recipe();
            _made = null;
            SceneObject.WakeTogether(made.FindAll(other => other != null && other.IsAsleep && !ReferenceEquals(other, result)));
            return result;
        }
        finally
        {
            _made = outer;
        }
    }
}
