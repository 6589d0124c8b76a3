using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Tasks;

namespace Vornex;

/// <summary>Flies through everything for its whole range, then stops and fades.</summary>
public sealed class PiercingShotBullet : Bullet
{
    public float _alphaHideTime = 0.5f, _afterAlphaDelay = 0.5f;

    ParticleSystem[]? _particles;
    Color[] _particleInitialColors = [];
    bool _canHandleReturnToPool;
    [NotCopied] FrameTask? _flight;

    public override void SpawnFromPool()
    {
        base.SpawnFromPool();
        if (_particles != null)
            return;

        _particles = [.. GetComponentsInChildren<ParticleSystem>(includeInactive: true)];
        _particleInitialColors = Array.ConvertAll(_particles, emitter => emitter.StartColor);
    }

    public override void SetConfig(Player owner, IBulletSettings config, bool isFastReload)
    {
        base.SetConfig(owner, config, isFastReload);
        // The body that this stops and frees again is the projectile's own, found once as it is made.
        Unhalt();
        _canHandleReturnToPool = true;
        SetOpacity(1);

        StopTask(_flight);
        _flight = StartTask(FlyAndFade(FreeTimeout));
        FreeTimeout += _alphaHideTime + _afterAlphaDelay;
    }

    /// <summary>The shot ends where its flight does, and not again when the pool takes what has faded.</summary>
    public override void BeforeReturnToPool()
    {
        if (_canHandleReturnToPool)
            base.BeforeReturnToPool();

        _canHandleReturnToPool = false;
    }

    /// <summary>Previews the fade.</summary>
    public void TestAplha()
    {
        SpawnFromPool();
        StartTask(Fade());
    }

    IEnumerator FlyAndFade(float flightSeconds)
    {
        yield return Wait.Seconds(flightSeconds);
        Halt();
        BeforeReturnToPool();
        yield return Fade();
    }

    IEnumerator Fade()
    {
        for (float faded = 0; faded < 1;)
        {
            faded += Time.DeltaTime / _alphaHideTime;
            SetOpacity(1 - Mathf.Clamp01(faded));
            yield return null;
        }
    }

    void SetOpacity(float share)
    {
        for (int i = 0; i < _particleInitialColors.Length; i++)
            _particles![i].StartColor = _particleInitialColors[i].WithAlpha(_particleInitialColors[i].A * share);
    }
}
