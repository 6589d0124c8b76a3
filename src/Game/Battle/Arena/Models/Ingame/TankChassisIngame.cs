/*
 * Carries a chassis from its template into battle. Baking finds the mount again and turns the
 * collider node into a stored centre and size. Setup then hangs a dust system on each dust point
 * and starts the engine, after which ApplySpeed switches the noise and EnableDust the dust.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>The running gear in battle, with its dust and its noise.</summary>
public partial class TankChassisIngame : TankPartIngame
{
    const string ColliderName = "ChassisCollider";

    Transform _connectPoint = null!;
    SceneObject? _dustPrefab;
    Transform[] _dustPoints = [];
    /// <summary>
    /// This centre and the size below stay in force when baking finds no active collider box.
    /// </summary>
    Vector3 _colliderCenter = new(0, 1.5f, 0);
    Vector3 _colliderSize = new(2.5f, 3, 2.5f);
    readonly List<ParticleSystem> _dustSystems = [];

    /// <summary>Where the turret sits.</summary>
    public Transform ConnectPoint => _connectPoint;

    public Vector3 ColliderCenter => _colliderCenter;
    public Vector3 ColliderSize => _colliderSize;

    public override void Setup(Player player)
    {
        base.Setup(player);
        // Returning here also skips StartEngine, so such a chassis stays silent.
        if (_dustPoints.Length > 0 && _dustPrefab == null)
        {
            Log.Error($"There is no dust system for {Type}");
            return;
        }

        foreach (var point in _dustPoints)
            _dustSystems.Add(Instantiate(_dustPrefab!, point).GetComponent<ParticleSystem>()!);

        StartEngine();
        EnableDust(false);
    }

    public void EnableDust(bool state)
    {
        // The systems are switched together, so the first one answers for all and a repeated call
        // does nothing.
        if (_dustSystems.Count == 0 || _dustSystems[0].IsPlaying == state)
            return;

        foreach (var dust in _dustSystems)
        {
            if (state)
                dust.Play();
            else
                dust.Stop();
        }
    }

    public override void ApplySpeed(float speed)
    {
        // Needs the previous speed beside the new one, so it goes before the base call takes the
        // new speed.
        SwitchSounds(_prevMoveSpeed, speed);
        base.ApplySpeed(speed);
    }

    protected override bool BakeImpl()
    {
        // Taken before the base bake, because the mount is looked up afresh by this name
        // afterwards.
        string? connectName = _connectPoint?.Name;
        if (!base.BakeImpl())
            return false;

        _connectPoint = FindActive(connectName)!;
        if (_connectPoint == null)
            Log.Error($"There is no ConnectPoint for {Type}");

        BakeCollider();
        return true;
    }

    void BakeCollider()
    {
        if (FindActive(ColliderName) is not { } holder)
        {
            Log.Warning($"There is no {ColliderName} in prefab or it's inactive! Collider not backed!");
        }
        else if (!holder.TryGetComponent(out BoxCollider? box))
        {
            Log.Warning("There is no BoxCollider in prefab! Collider not backed!");
        }
        else
        {
            (_colliderCenter, _colliderSize) = (box.Center, box.Size);
            // Only the numbers are needed from here on, so the box itself is switched off.
            holder.SceneObject.SetActive(false);
        }
    }
}
