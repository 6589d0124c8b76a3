using System.Runtime.CompilerServices;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Foundation;

/// <summary>
/// A component that exists once, is created on first use and outlives scenes. It is copied from the template at
/// <see cref="TemplatePath"/>, which the class may register in its static constructor, or else added to a bare object.
/// A subclass that overrides <see cref="Start"/> or <see cref="OnDestroy"/> calls the base.
/// </summary>
// An iPhone build adds one more of these, `iOSHapticFeedback`, for the phone's haptic taps; the game runs as on Android, which has none.
public abstract class SingletonGameObject<T> : Component where T : SingletonGameObject<T>
{
    // Template and bare object go by the type's own name, without its namespace: the balance template is GOSingletons/GameBalance.
    protected static readonly string TemplatePath = $"GOSingletons/{typeof(T).Name}";

    static readonly bool sm_dontDestoyOnLoad = true;
    static readonly string? sm_parentName = "GOSingletons";

    static T? sm_instance;

    [NotCopied] Subscriptions? _whileInstance;

    public static T Instance => GetInstance();

    /// <summary>Handlers that hear until the instance is freed, which may come before its object is destroyed.</summary>
    protected Subscriptions WhileInstance => _whileInstance ??= new();

    public static bool IsAlive => sm_instance != null;

    /// <summary>The instance if there is one. Never creates it.</summary>
    public static T? TryInstance() => IsAlive ? sm_instance : null;

    public static T GetInstance() => TryInstance() ?? Create()!;

    public static void FreeInstance() => Destroy(Release()?.SceneObject);

    public static void FreeInstanceImmediate() => DestroyImmediate(Release()?.SceneObject);

    /// <summary>Destroys the holder, and with it every other singleton.</summary>
    public static void FreeInstanceImmediateWithParent()
    {
        // Released before its object goes, so that the destroyed instance finds itself unregistered and runs no second DeInit.
        if (Release() is { } released)
            DestroyImmediate((released.Transform.Parent ?? released.Transform).SceneObject);
    }

    /// <summary>Runs right after creation, and may use <see cref="Instance"/>.</summary>
    protected virtual void Init() { }

    protected virtual void DeInit() { }

    protected override void Start()
    {
        if (!ReferenceEquals(sm_instance, this))
            Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(sm_instance, this))
            return;

        DeInit();
        _whileInstance?.Clear();
        sm_instance = null;
        Destroy(SceneObject);
    }

    static T? Create()
    {
        RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
        T? created = Templates.Load(TemplatePath) is { } template
            ? Instantiate(template, Vector3.Zero, Quaternion.Identity).GetComponent<T>()
            : (T)new SceneObject(typeof(T).Name).AddComponent(typeof(T));
        if (created == null)
            return null;

        HangUnderHolder(created.SceneObject);
        sm_instance = created;
        created.Init();
        return created;
    }

    static void HangUnderHolder(SceneObject created)
    {
        if (sm_parentName is null)
        {
            if (sm_dontDestoyOnLoad)
                created.KeepAcrossScenes();
            return;
        }

        string holderName = sm_parentName + (sm_dontDestoyOnLoad ? "_DontDestroy" : "_Destroy");
        SceneObject holder = Scenes.Find("/" + holderName) ?? new SceneObject(holderName);
        if (sm_dontDestoyOnLoad)
            holder.KeepAcrossScenes();
        created.Transform.SetParent(holder.Transform);
    }

    static T? Release()
    {
        T? released = TryInstance();
        if (released != null)
            released.DeInit();
        released?._whileInstance?.Clear();
        sm_instance = null;
        return released;
    }
}
