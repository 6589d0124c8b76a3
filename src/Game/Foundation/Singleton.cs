using Vornex.Engine.Objects;

namespace Vornex.Foundation;

/// <summary>A plain object that exists once and is created on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? sm_instance;

    public static T Instance => GetInstance();

    /// <summary>Handlers that hear until the instance is freed.</summary>
    protected Subscriptions WhileInstance { get; } = new();

    public static bool IsAlive() => sm_instance != null;

    public static T GetInstance()
    {
        if (sm_instance == null)
        {
            sm_instance = new T();
            sm_instance.Init();
        }

        return sm_instance;
    }

    public static void FreeInstance()
    {
        sm_instance?.DeInit();
        sm_instance?.WhileInstance.Clear();
        sm_instance = null;
    }

    /// <summary>Runs right after creation, and may use <see cref="Instance"/>.</summary>
    protected virtual void Init() { }

    protected virtual void DeInit() { }
}
