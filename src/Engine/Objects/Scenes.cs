using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;

namespace Vornex.Engine.Objects;

/// <summary>A scene is a recipe that makes objects. Loading one destroys all that is not kept across scenes, and runs the recipe.</summary>
public static partial class Scenes
{
    internal static readonly List<SceneObject> RootList = [];

    static readonly OrderedDictionary<string, Action> Recipes = [];
    static readonly List<SceneLoad> Requested = [];

    /// <summary>After the new objects' creation and enable hooks, before their start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Once the old scene's objects are destroyed, before the named scene's recipe runs: when the least is held.</summary>
    public static event Action<string>? Emptied;

    public static string ActiveName { get; private set; } = "";
    public static int ActiveIndex => Recipes.IndexOf(ActiveName);
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>A scene's index is its place in the order of registration.</summary>
    public static void Register(string name, Action recipe) => Recipes[name] = recipe;

    public static bool Exists(string name) => Recipes.ContainsKey(name);

    /// <summary>Loads before the next frame: the caller's own object lives to the end of this one.</summary>
    public static void Load(string name)
    {
        Request(name, Time.FrameCount);
        if (!World.IsInFrame)
            LoadRequested();
    }

    public static void Load(int index) => Load(Recipes.GetAt(index).Key);

    /// <summary>Lets one more frame be shown before loading.</summary>
    public static SceneLoad LoadAsync(string name) => Request(name, Time.FrameCount + 1);

    public static SceneLoad LoadAsync(int index) => LoadAsync(Recipes.GetAt(index).Key);

    internal static void LoadRequested()
    {
        while (Requested.Find(static load => load.IsDue) is { } load)
        {
            Requested.Remove(load);
            try
            {
                Replace(load.Name);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            load.Finish();
        }
    }

    internal static void Unload()
    {
        // Destruction hooks may call services back to life.
        for (int pass = 0; pass < 8 && RootList.Count > 0; pass++)
            DestroyRoots(sparingKept: false);

        Requested.Clear();
        ActiveName = "";
    }

    static SceneLoad Request(string name, int frame)
    {
        if (!Exists(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        Requested.Add(new SceneLoad(name, frame));
        return Requested[^1];
    }

    static void Replace(string name)
    {
        DestroyRoots(sparingKept: true);
        Emptied?.Invoke(name);
        ActiveName = name;
        Time.BeginScene();
        Assembling.Build<SceneObject?>(() =>
        {
            Recipes[name]();
            return null;
        });
        Loaded?.Invoke(name);
    }

    static void DestroyRoots(bool sparingKept)
    {
        foreach (var root in RootList.ToArray())
        {
            if (root.Transform.Parent is null && !(sparingKept && root.SurvivesSceneLoads))
                EngineObject.DestroyImmediate(root);
        }
    }
}

public sealed class SceneLoad : AsyncOperation
{
    readonly int _frame;
    bool _isDone;

    internal SceneLoad(string name, int frame) => (Name, _frame) = (name, frame);

    public string Name { get; }

    /// <summary>While false, the old scene stays and the progress rests at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public override bool IsDone => _isDone;
    public float Progress => _isDone ? 1f : Time.FrameCount >= _frame ? 0.9f : 0f;

    internal bool IsDue => AllowActivation && Time.FrameCount >= _frame;

    internal void Finish() => _isDone = true;
}
