/*
 * Lays land mines and sends out spider mines for the tanks that have them as a passive ability.
 * CheckCharges calls one of the two checks, and each waits for its own timer before a remote call
 * goes out. Every client then builds a land mine for itself after a short show of the spawn
 * effect. A spider mine is a bot, so only the master client acts, either raising one that
 * FreeSpiderMine hands it or spawning another.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;

namespace Vornex;

public sealed partial class Player
{
    const int MaxSpiderMines = 3;

    float nextAutoLandMineCheckTime = -100, nextAutoSpiderMineCheckTime = -100;

    static SpiderMineSettings SpiderMine => AbilitySettings.Get<SpiderMineSettings>(AbilityType.AutoSpiderMine)!;

    void CheckAutoLandMine()
    {
        if (!IsDue(ref nextAutoLandMineCheckTime, ShotSettings(AbilityType.AutoLandMine).FireRate))
            return;

        // The mine lands up to one unit away on each ground axis. The offset is drawn before
        // sending so that the clients agree on the spot.
        var offset = new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        View.Call(nameof(SpawnLandMine), CallTarget.AllInServerOrder, Transform.Position + offset);
    }

    [RemoteCall(Caller.Controller)]
    void SpawnLandMine(Vector3 pos) => StartTask(LandMineSpawnCoroutine(pos));

    IEnumerator LandMineSpawnCoroutine(Vector3 pos)
    {
        Pool.Instance.Get(Assets.LandMineSpawnEffectPrefab, pos);
        yield return Wait.Seconds(Assets.LandMineShowTimeout);
        // The match may have ended during the wait. The effect has been shown by then, but no mine
        // follows it.
        if (IsGameOver)
            yield break;

        var lyingFlat = Quaternion.Euler(90, 0, 0);
        var mine = Assets.LandMinePrefab.SpawnClone(this, ShotSettings(AbilityType.AutoLandMine), pos, lyingFlat, isFastReload: false);
        mine.FreeTimeout = LifetimeOf(AbilityType.AutoLandMine);
        mine.OnMineGrounded();
    }

    void CheckAutoSpiderMine()
    {
        // The pace comes from the fire rate of the spider's own turret, not from that of the tank
        // that sends it.
        if (IsDue(ref nextAutoSpiderMineCheckTime, TankPart.Get<Turret>(SpiderMine.TurretType)!.FireRate))
            UseAbility(AbilityType.AutoSpiderMine);
    }

    // Spider mines are bots, which stay in the room until the match ends, so dead ones are used again.
    [RemoteCall(Caller.Controller)]
    void SpawnSpiderMine(Vector3 pos)
    {
        // As with a land mine, none comes up once the match is over: a bot made or raised then would join a decided match.
        if (!Network.IsMaster || IsGameOver)
            return;

        if (FreeSpiderMine() is { } mine)
        {
            mine.CmdRespawn(pos, isForced: true);
            return;
        }

        // The UserId passed here marks the bot as this tank's, which is how FreeSpiderMine finds
        // it again later.
        BotSpawner.I.Spawn(
            SpiderMine.TurretType, 1, SpiderMine.ChassisType, 1, TankPartType.DefaultCommander, 1,
            GetTeamIndex(), "SPIDER", pos, UserId, BotType.Default, -1, false);
    }

    Player? FreeSpiderMine()
    {
        // Owner, turret and chassis must all match, so that other bots are not taken for this
        // tank's spiders.
        var mines = ActivePlayers.FindAll(tank => tank.IsBot && tank.bot.OwnerUserId == UserId
            && tank.TurretConfig.Type == SpiderMine.TurretType && tank.ChassisConfig.Type == SpiderMine.ChassisType);

        if (mines.Find(mine => !mine.IsAlive) is { } dead)
            return dead;
        // Null tells the caller to spawn a new one. With two alive a third is made; with three
        // alive, the first in the list is blown up and raised again at the new place.
        if (mines.Count < MaxSpiderMines)
            return null;

        Log.Warning($"Too much alive {AbilityType.AutoSpiderMine} instances, destroing one to create new.");
        mines[0].CmdExplode(mines[0]);
        return mines[0];
    }
}
