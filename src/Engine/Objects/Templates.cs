namespace Vornex.Engine.Objects;

/// <summary>
/// Templates are scene objects that never run: each is built by its recipe on first use, and
/// <see cref="EngineObject.Instantiate(SceneObject, Transform)"/> makes living copies.
/// </summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> Recipes = [];
    static readonly Dictionary<object, SceneObject> Built = [];

    public static void Register(string path, Func<SceneObject> recipe)
    {
        Recipes[path] = recipe;
        Built.Remove(path);
    }

    /// <summary>The template registered under a resource path, or null.</summary>
    public static SceneObject? Load(string path) => Recipes.TryGetValue(path, out var recipe) ? Of(path, recipe) : null;

    public static T? Load<T>(string path) where T : Component => Load(path)?.GetComponent<T>();

    /// <summary>The template that a static method builds, for one that needs no path.</summary>
    public static SceneObject Of(Func<SceneObject> recipe) => Of(recipe, recipe);

    /// <summary>One template for each key, for a recipe with parameters.</summary>
    public static SceneObject Of(object key, Func<SceneObject> recipe) =>
        Built.TryGetValue(key, out var template) && template != null ? template : Built[key] = Assembling.Build(recipe);

    internal static void Unload() => Built.Clear();
}
