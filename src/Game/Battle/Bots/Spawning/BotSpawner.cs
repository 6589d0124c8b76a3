using Vornex.Battle.Bots.Brain;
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

namespace Vornex.Battle.Bots.Spawning;

/// <summary>On the master, fills a room's free places with bots just before the match, and after taking over in mid-match.</summary>
public sealed partial class BotSpawner : Component
{
    const float MinDelay = 0.3f;

    FrameTask? _spawnBotsCoroutine;

    public static BotSpawner I { get; private set; } = null!;

    static Room Room => Network.Room!;
    static int LocalTeamIndex => Player.Local == null ? 0 : Player.Local.GetTeamIndex();

    public static bool CanSpawn() =>
        PlayerBot.CanControlBot() && LocalConfig.CanSpawnBots && NetworkManager.Instance.IsInGame && Network.IsInRoom;

    public void TrySpawnBots(BattleType type)
    {
        if (_spawnBotsCoroutine is { IsDone: false } || type == BattleType.TutorialBasic || !CanSpawn())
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

        // Before the start, the countdown's next tick reaches the new master anyway.
        if (CanSpawn() && RoomManager.IsGameStarted())
            TrySpawnBots(NetworkManager.Instance.BattleType);
    }

    /// <summary>The bots arrive one by one at uneven moments, as people would, the local team's first.</summary>
    IEnumerator SpawnBots()
    {
        yield return Wait.EndOfFrame;
        if (!CanSpawn())
            yield break;

        var (matchingTurrets, matchingChassis, matchingCommanders) = MatchLocalTank();
        int localTeamIndex = LocalTeamIndex;
        var settingsListLocalTeam = Difficulties(isLocalTeam: true);
        var settingsListEnemyTeam = Difficulties(isLocalTeam: false);
        List<int> teamIndexes =
            [localTeamIndex, .. LinqExtensions.Range(RoomManager.GetTeams().Length).Where(team => team != localTeamIndex)];
        float timeRemaining = CommonBalance.GetBotSpawnTimeout(NetworkManager.Instance.BattleType);

        for (int turn = 0; CanSpawn() && teamIndexes.Sum(FreePlaces) is > 0 and var botToSpawnCount; turn++)
        {
            int teamIndex = teamIndexes[turn % teamIndexes.Count];
            if (FreePlaces(teamIndex) == 0)
                continue;

            var settingsList = teamIndex == localTeamIndex ? settingsListLocalTeam : settingsListEnemyTeam;
            Spawn(teamIndex, matchingTurrets, matchingChassis, matchingCommanders, settingsList);

            float maxDelay = Mathf.Max(MinDelay, timeRemaining - (botToSpawnCount - 1) * MinDelay);
            float delay = timeRemaining > 0f ? Rng.Range(MinDelay, maxDelay) : 0f;
            timeRemaining -= delay;
            yield return Wait.Seconds(delay);
        }
    }

    static int FreePlaces(int teamIndex)
    {
        var teams = RoomManager.GetTeams();
        return Math.Max(0, Room.MaxPlayers / teams.Length - teams[teamIndex].Length);
    }
}
