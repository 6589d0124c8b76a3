using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex;

/// <summary>On the master, fills a room's free places with bots just before the match, and after taking over in mid-match.</summary>
public sealed partial class BotSpawner : Component
{
    // A round that has ended is done, which counts as no round.
    FrameTask? _spawnBotsCoroutine;
    readonly Wait endOfFrameDelay = Wait.EndOfFrame;

    public static BotSpawner I = null!;

    static Room Room => Network.Room!;
    static int LocalTeamIndex => Player.Local == null ? 0 : Player.Local.GetTeamIndex();

    public static bool CanSpawn() =>
        PlayerBot.CanControlBot() && LocalConfig.CanSpawnBots && NetworkManager.Instance.IsInGame && Network.IsInRoom;

    public void TrySpawnBots(BattleType type)
    {
        if (_spawnBotsCoroutine is not null || type == BattleType.TutorialBasic || !CanSpawn())
            return;
        if (Player.ActivePlayers.Count(tank => !tank.IsOwnedByOtherPlayer) >= Room.MaxPlayers)
            return;

        DebugSafe.Log(DebugType.Photon, "Started bot spawning");
        _spawnBotsCoroutine = StartTask(SpawnBots());
    }

    protected override void OnCreate() => I = this;

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.BotSpawnTimerTick += h, h => NetworkManager.BotSpawnTimerTick -= h, NetworkManager_BotSpawnTimerTick);
        WhileEnabled.Listen(
            h => NetworkManager.MasterClientSwitched += h, h => NetworkManager.MasterClientSwitched -= h,
            NetworkManager_MasterClientSwitched);
    }

    void NetworkManager_BotSpawnTimerTick() => TrySpawnBots(NetworkManager.Instance.BattleType);

    void NetworkManager_MasterClientSwitched(RoomPlayer newMasterClient)
    {
        StopTask(_spawnBotsCoroutine);
        _spawnBotsCoroutine = null;

        // Before the start, the countdown's next tick reaches the new master anyway.
        if (CanSpawn() && RoomManager.IsGameStarted())
            TrySpawnBots(NetworkManager.Instance.BattleType);
    }

    // However it ends, by itself or stopped, the spawner then holds no task, so the next tick may start one.
    IEnumerator SpawnBots()
    {
        try
        {
            yield return SpawnPasses();
        }
        finally
        {
            _spawnBotsCoroutine = null;
        }
    }

    /// <summary>The bots arrive one by one at uneven moments, as people would, the local team's first.</summary>
    /// <remarks>
    /// The free places are counted once, from the team list as it stood when the round began; each bot takes one. Spawning is
    /// asked again before every bot, not only at each pass, because a client that has left the game or the room meanwhile has no
    /// room to put a bot in.
    /// </remarks>
    IEnumerator SpawnPasses()
    {
        yield return endOfFrameDelay;
        if (!CanSpawn())
            yield break;

        var (matchingTurrets, matchingChassis, matchingCommanders) = MatchLocalTank();
        var teams = RoomManager.GetTeams();
        int teamPlayerCount = Room.MaxPlayers / teams.Length;
        int roomCreatorLevel = RoomManager.GetRoomCreatorTeamEntry().UserLeague;
        var settingsListLocalTeam = Difficulties(roomCreatorLevel, isLocalTeam: true);
        var settingsListEnemyTeam = Difficulties(roomCreatorLevel, isLocalTeam: false);
        int localTeamIndex = LocalTeamIndex;
        List<int> teamIndexes = [localTeamIndex, .. LinqExtensions.Range(teams.Length).Where(team => team != localTeamIndex)];
        // The team under visit is known by its count of entries, which each bot made here adds to.
        int[] entryCounts = Array.ConvertAll(teams, team => team.Length);
        int botToSpawnCount = entryCounts.Sum(count => Math.Max(0, teamPlayerCount - count));
        if (botToSpawnCount == 0)
            yield break;

        float timeRemaining = CommonBalance.GetBotSpawnTimeout(NetworkManager.Instance.BattleType);
        while (botToSpawnCount >= 1 && CanSpawn())
        {
            foreach (int teamIndex in teamIndexes)
            {
                if (botToSpawnCount == 0 || !CanSpawn())
                    break;
                if (entryCounts[teamIndex] >= teamPlayerCount)
                    continue;

                var settingsList = teamIndex == localTeamIndex ? settingsListLocalTeam : settingsListEnemyTeam;
                Spawn(teamIndex, matchingTurrets, matchingChassis, matchingCommanders, settingsList);
                entryCounts[teamIndex]++;
                botToSpawnCount--;
                yield return NextBotDelay(ref timeRemaining, botToSpawnCount);
            }
        }
    }

    /// <summary>At least the least delay, holding that much back for every bot still to come while the time lasts.</summary>
    static Wait NextBotDelay(ref float timeRemaining, int botToSpawnCount)
    {
        const float minDelay = 0.3f;
        if (timeRemaining <= 0f)
            return Wait.Frame;

        float maxDelay = timeRemaining - botToSpawnCount * minDelay;
        float delay = maxDelay > minDelay ? Rng.Range(minDelay, maxDelay) : minDelay;
        timeRemaining -= delay;
        return Wait.Seconds(delay);
    }
}
