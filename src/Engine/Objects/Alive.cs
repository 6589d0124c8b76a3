namespace Vornex.Engine.Objects;

public static class Alive
{
    /// <summary>Does something with the object while it lives: a destroyed one counts as none, as it does under <c>==</c>.</summary>
    public static void IfAlive<T>(this T? target, Action<T> act) where T : EngineObject
    {
        if (target != null)
            act(target);
    }
}
