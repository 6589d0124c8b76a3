using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Models.Wrecks;

/// <summary>Keeps a pool of pilots for each match, and throws one out of every wreck.</summary>
public sealed class MeatDestruction : SingletonGameObject<MeatDestruction>
{
    // The first is the pilot thrown out of a wreck; every one is pooled for the match.
    readonly PooledBehaviour[] pilot_dummies = [Pilot.Template];

    PooledBehaviour PilotDummy => pilot_dummies[0];

    /// <summary>Every pilot runs off the same way: only the place, the turn and the team count.</summary>
    public void ThrowPilot(Vector3 dir, Vector3 pos, Quaternion rot, int team_id, PilotDeathType death_type, int pilot_id)
    {
        var slices = TimeSliceManager.Instance;
        slices.PushItem(PilotDummy, pos, rot, callback: PilotSliceCallback, data: slices.TeamData(team_id), instantSlice: true);
    }

    protected override void Init()
    {
        var mode = NetworkManager.Instance != null ? NetworkManager.Instance.BattleType : BattleType.TeamDeathMatch;
        int count = PilotsNeeded(mode, CommonBalance.GetBattleRespawnTime(mode));
        foreach (var pilot in pilot_dummies)
            Pool.Instance.Prepare(pilot, PoolGroup.Default, count);
    }

    /// <summary>
    /// As many pilots as can be about at once: a tank that comes back may be destroyed again once its respawn shield is down,
    /// while the pilot of its last wreck is still sinking, and one spare pilot covers the time a freed one takes to return.
    /// One pilot a place would not do: quick deaths would make pilots in the middle of the fight, which the match's pool
    /// report logs as an error when the match is left.
    /// </summary>
    public static int PilotsNeeded(BattleType mode, float respawnSeconds)
    {
        int lives = 1;
        if (respawnSeconds > 0)
            lives += (int)MathF.Floor(Pilot.LifetimeSeconds / (respawnSeconds + CommonBalance.Data.RespawnShieldSeconds));

        return CommonBalance.Data.GetMaxRoomPlayer(mode) * lives + 1;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.GamePreparing += h, h => NetworkManager.GamePreparing -= h, PreparePilots);
        WhileEnabled.Listen(h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, DestroyPilots);
    }

    void PreparePilots(BattleType type) => Init();

    void DestroyPilots() => Pool.Instance.DestroyAll(PilotDummy);

    static void PilotSliceCallback(SceneObject obj, PooledBehaviour? pooledObj, TimeSliceItem item)
    {
        if (pooledObj is Pilot pilot && item.data is [int teamId])
            pilot.SetColor(teamId);
    }
}
