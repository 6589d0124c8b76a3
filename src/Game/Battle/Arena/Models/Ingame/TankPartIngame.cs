using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>A part's model in battle.</summary>
public abstract partial class TankPartIngame : TankPartModelBase
{
    PooledBehaviour? _corpse;
    Renderer[] _renderers = [];
    protected TankPartAnimation? _anim;
    protected Player _player = null!;
    protected float _prevMoveSpeed;
    Material? _material;

    // The wreck appears within the death's own call, so the way it flies is held here and its callback is made with the part.
    Vector3 _wreckHitDir;
    TimeSliceCallback? _onWreck;

    public virtual void Setup(Player player)
    {
        _player = player;
        _onWreck ??= TankPartsSliceCallback;
        ApplySpeed(0);
    }

    /// <summary>
    /// Called on a copy made ahead: copies ahead, too, what its <see cref="Setup"/> would copy, so that the frame it joins the
    /// fight in copies nothing. Setup wakes those copies with the hooks of copies made then.
    /// </summary>
    public virtual void CopyOwnAhead() { }

    public void SetMaterial(Material material)
    {
        _material = material;
        foreach (var renderer in _renderers)
            renderer.SharedMaterial = material;
    }

    public void ToggleRenderers(bool state)
    {
        foreach (var renderer in _renderers)
            renderer.Enabled = state;
    }

    public virtual void ToggleSounds(bool state) { }

    public virtual void ApplySpeed(float speed)
    {
        if (Type != TankPartType.Hover)
            if (_anim != null)
                _anim.SetAnimSpeed(TankPartAnim.Move, speed);

        _prevMoveSpeed = speed;
    }

    public virtual void OnShot(Turret turretConfig, AbilityType ability, int teamIndex)
    {
        if (_anim != null)
            _anim.PlayThen(TankPartAnim.Shot, TankPartAnim.Move);
    }

    public virtual void OnDie(bool wasVisible, Vector3 hitDir, Vector3 effectPos, Quaternion effectRot)
    {
        if (_corpse == null)
            return;

        _wreckHitDir = hitDir;
        TimeSliceManager.Instance.PushItem(
            _corpse, effectPos, effectRot, callback: _onWreck ??= TankPartsSliceCallback, instantSlice: true);
    }

    /// <summary>Called on the template.</summary>
    public virtual void PreparePool(Turret? turretDetail, int maxTanks) => AddToPool(_corpse, Math.Max(1, maxTanks));

    protected static void AddToPool(PooledBehaviour? template, int count)
    {
        if (template != null)
            Pool.Instance.Prepare(template, PoolGroup.DestroyOnBattleEnd, count, forceAddNew: true);
    }

    void TankPartsSliceCallback(SceneObject obj, PooledBehaviour? pooledObj, TimeSliceItem item)
    {
        if (pooledObj is not TankPartsExploder wreck)
            return;

        wreck.last_hit_dir = _wreckHitDir;
        if (_material != null)
            wreck.Scorch(_material.Paint);
    }
}
