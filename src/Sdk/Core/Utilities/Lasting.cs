using Vornex.Engine.Objects;

namespace Zel.Utils;

/// <summary>For a bridge that exists once and outlives scenes: <c>Instance => field = Lasting.FindOrCreate(field)</c>.</summary>
public static class Lasting
{
    public static T FindOrCreate<T>(T? known) where T : Component, new()
    {
        if (known != null)
            return known;

        var found = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
        found.Transform.Root.SceneObject.KeepAcrossScenes();
        return found;
    }
}
