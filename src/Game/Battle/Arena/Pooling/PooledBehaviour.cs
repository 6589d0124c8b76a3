using System.Collections;

namespace Vornex.Battle.Arena;

/// <summary>How long a template's pooled objects are kept.</summary>
public enum PoolGroup { Default, DestroyOnBattleEnd }

/// <summary>What every pooled object carries. A simple one needs nothing more.</summary>
public class PooledBehaviour : Component
{
    const float ShortestTimeout = 0.001f;

    float _freeTimeout;
    PoolGroup _group;
    [NotCopied] FrameTask? _automaticReturn;

    /// <summary>
    /// Game seconds after which the object returns itself; 0 leaves it out until it is freed. Writing restarts the
    /// count.
    /// </summary>
    public float FreeTimeout
    {
        get => _freeTimeout;
        set
        {
            _freeTimeout = value;
            if (SceneObject is { ActiveInHierarchy: true })
                HandleFreeTimeoutChanged();
        }
    }

    public virtual PoolGroup Group { get => _group; set => _group = value; }

    /// <summary>
    /// Runs when the object has been activated for use, and once when it is prepared. The base arms the automatic
    /// return.
    /// </summary>
    public virtual void SpawnFromPool() => HandleFreeTimeoutChanged();

    /// <summary>Runs when the object comes back, before it is deactivated.</summary>
    public virtual void BeforeReturnToPool() { }

    protected void HandleFreeTimeoutChanged()
    {
        StopTask(_automaticReturn);
        _automaticReturn = _freeTimeout > ShortestTimeout && SceneObject.ActiveInHierarchy ? StartTask(ReturnAfterTimeout()) : null;
    }

    protected void OnFreeTimeout() => Pool.Instance.TryFree(this);

    IEnumerator ReturnAfterTimeout()
    {
        yield return Wait.Seconds(_freeTimeout);
        OnFreeTimeout();
    }
}
