using Vornex.Engine.Clock;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>How long a template's pooled objects are kept.</summary>
public enum PoolGroup { Default, DestroyOnBattleEnd }

/// <summary>What every pooled object carries. A simple one needs nothing more.</summary>
public class PooledBehaviour : Component
{
    const float ShortestTimeout = 0.001f;

    float _freeTimeout;
    PoolGroup _group;
    [NotCopied] float _returnTime = float.PositiveInfinity;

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

    /// <summary>
    /// Runs on a copy made ahead, asleep, which no hook has seen yet: it readies what needs no hook, so that the copy's first
    /// spawn in the middle of a fight makes nothing.
    /// </summary>
    public virtual void CopiedAhead() { }

    /// <summary>Runs when the object comes back, before it is deactivated.</summary>
    public virtual void BeforeReturnToPool() { }

    // The pool watches the time, so an effect still comes back when the tank that it sits on is hidden.
    internal bool IsDue => Time.Now >= _returnTime;

    internal float ReturnTime => _returnTime;

    internal void OnFreeTimeout() => Pool.Instance.TryFree(this);

    protected void HandleFreeTimeoutChanged()
    {
        _returnTime = _freeTimeout > ShortestTimeout ? Time.Now + _freeTimeout : float.PositiveInfinity;
        Pool.TryInstance()?.NoteReturnTime(_returnTime);
    }
}
