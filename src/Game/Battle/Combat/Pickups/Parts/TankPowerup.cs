/*
 * Carries one swappable tank part through its life on the map. The manager instantiates the
 * template with a part type and a number; Start reads them, attaches the part's model and adds
 * itself to the manager's list. When a tank enters the trigger, the master client sends that tank
 * a remote call to change its turret or tracks. TakePowerUp then hides the object under a tank,
 * and DropPowerUp detaches it and shows it again.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;

namespace Vornex.Battle.Combat.Pickups.Parts;

/// <summary>A tank part that lies on the map. A tank that drives into it is asked to swap its own for it.</summary>
public sealed class TankPowerup : NetworkComponent
{
    public const string TemplatePath = "TankPowerupParent";

    const float DropRadius = 5, DropSnap = 3, DropMinDistance = 5;
    const int DropAttempts = 10;

    TankPartType _tankPartType;
    AudioClip? _audioTakePowerUp;

    public byte PowerUpId { get; private set; }

    public static SceneObject Template()
    {
        var root = new SceneObject(TemplatePath) { Layer = GameLayers.Zone };
        root.AddComponent<NetworkView>();
        // Centred one unit up and two units high, the box reaches from the object's own ground
        // level to 2.
        root.AddComponent(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = Vector3.One * 2 });
        root.AddComponent(new TankPowerup { _audioTakePowerUp = Sounds.PickUp });
        return root;
    }

    public TankPartType GetTankPartType() => _tankPartType;

    public void TakePowerUp(Player tank)
    {
        SceneObject.SetActive(false);
        Transform.SetParent(tank.Transform);
        if (_audioTakePowerUp != null)
            AudioManager.Play3D(_audioTakePowerUp, Transform.Position);
    }

    public void DropPowerUp(Player tank)
    {
        Transform.SetParent(null);
        // The point is random, so the master alone picks it; clients choosing for themselves would
        // each get a different one.
        if (Network.IsMaster)
            Transform.Position = GetPowerupDropPos(tank.Transform.Position, DropRadius, 1, DropMinDistance);

        SceneObject.SetActive(true);
    }

    protected override void Start()
    {
        // Matches exactly one int followed by one byte. Boxed values aren't converted here, so a
        // number sent as an int would be rejected, and the part would get neither model nor
        // listing.
        if (View.InstantiationData is not [int part, byte number])
        {
            Log.Warning($"{nameof(TankPowerup)}: unreadable instantiation data");
            return;
        }

        _tankPartType = (TankPartType)part;
        Log.Info($"INIT POWERUP - {_tankPartType}");
        if (TankModelManager.GetModel(_tankPartType, false) is not { } template)
            return;

        var model = Instantiate(template, Transform).Transform;
        (model.LocalPosition, model.LocalRotation, PowerUpId) = (Vector3.Zero, Quaternion.Identity, number);
        if (TankPowerupManager.I != null)
            TankPowerupManager.I.AddPowerup(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Network.IsMaster || other.GetComponentInParent<Player>() is not { } tank)
            return;

        // The handlers are named by plain strings, so renaming them on the tank breaks these calls
        // without a compile error.
        if (TankPart.Get(_tankPartType) is Turret)
            tank.View.Call("ChangeTankPartTurret", CallTarget.AllInServerOrder, (int)_tankPartType, PowerUpId, (byte)1);
        else
            tank.View.Call("ChangeTankPartTracks", CallTarget.AllInServerOrder, (int)_tankPartType, PowerUpId);
    }

    /// <summary>Up to <paramref name="count"/> points near the centre, apart by <paramref name="minDistance"/> where the ground allows; yields the first.</summary>
    static Vector3 GetPowerupDropPos(Vector3 centre, float radius, int count, float minDistance)
    {
        var arena = SceneController.GetInstance();
        var positions = new List<Vector3>(count);
        for (int i = 0; i < count; i++)
        {
            var point = centre;
            for (int attempt = 0; attempt < DropAttempts; attempt++)
            {
                // A missing arena gives Zero as well, which is read below as "no point found" and
                // falls back to the centre.
                point = arena?.GetRandomNavMeshPoint(centre, radius, DropSnap) ?? Vector3.Zero;
                if (point == Vector3.Zero)
                {
                    point = centre;
                    break;
                }

                // Spacing is tested per axis, and a point is refused only if both gaps are too
                // small. With a minimum of 5, a neighbour 4 away on X and on Z is refused, but one
                // 6 away on X and 1 on Z passes. For a single point the list is empty, so the
                // first one found is kept.
                if (!positions.Exists(other => MathF.Abs(other.X - point.X) < minDistance && MathF.Abs(other.Z - point.Z) < minDistance))
                    break;
            }

            // After ten crowded attempts the last point is added anyway, so the list still gets
            // one entry per round.
            positions.Add(point);
        }

        return positions.Count > 0 ? positions[0] : centre;
    }
}
