using Vornex.App.Audio;
using Vornex.Art.Maps.Scenery;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Navigation;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    bool AreBotsSpawning => LocalConfig.IsMatchMakingEnabled && !IsSinglePlayer && RoomManager.GetTimeToStart() <= BotSpawnStartTime;

    protected override void OnJoinedRoom()
    {
        Trace("OnJoinedRoom: {0}", Time.RealTime);

        // The match was quit while the request was under way. Outside a match the end rule always reports game over, which
        // would restart the quit match, or show the player a lost connection.
        if (!IsInGame)
            return;

        if (SceneController.IsGameOver())
        {
            TrySilentRestartMatch();
            return;
        }

        RoomJoined();
        OnPlayerEntered(Client.LocalPlayer);
        TryNotifyGameStarted();
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (IsInGame && !ConnectionMonitor.IsMonitoring)
            ConnectionMonitor.StartMonitoring();
        if (!Network.IsMaster)
            return;

        Trace("Player entered: {0} ({1})", player.Nickname, player.UserId);
        if (AreBotsSpawning)
        {
            Refuse(player, "bot spawning has started");
        }
        else if (!TryFindTeamFor(player))
        {
            Refuse(player, "it cannot join any team");
        }
        else
        {
            Player.SetIsBot(player.UserId, false);
            View.Call(nameof(AddPlayer), player);
        }
    }

    IEnumerator LoadSceneCoroutine()
    {
        float startTime = Time.RealTime;
        Trace("LoadScene started, {0}", startTime);

        // Nothing from the others may reach a half-built scene.
        Client.IsDispatchPaused = true;

        // What the menu's objects leave goes before the map is made, so that it is never held beside the map's own garbage; and
        // each kind of scenery's squares go once merged, before the next kind's are made.
        Scenes.Emptied += CollectBeforeMap;
        SceneryBuilder.KindMerged += Collect;
        yield return Scenes.LoadAsync(BattleScene.ToString());
        SceneryBuilder.KindMerged -= Collect;
        Scenes.Emptied -= CollectBeforeMap;
        ResumeDispatch();

        // The map's making leaves more garbage than the rest of the loading together; it goes before the window takes its copies
        // of the scenery, so that the two are never held at once.
        Collect();
        Trace("LoadScene completed, {0}", Time.RealTime);

        yield return AssetsManager.Instance.PreloadAssets(BattleType);
        yield return AudioManager.Instance.PrepareSoundBundle(BattleType);
        Trace("Preload assets completed, {0}", Time.RealTime);

        if (GameUI.Instance != null)
            GameUI.PaintGlyphsAhead(GameUI.Instance.SceneObject);
        if (UI.Instance != null)
            UI.GameWindow.PaintGlyphsAhead();

        // Better now than in the first fight. The making of the map and its models leaves more free heap than the whole match
        // allocates, so it is given back rather than kept for later.
        NavMesh.MeasureArrivals();
        Collect();
        Trace("GC collect completed, {0}", Time.RealTime);

        MarkSceneLoaded();
        SceneLoaded(Time.RealTime - startTime);
    }

    /// <summary>
    /// The pages of the program's code and tables that the start and the menu read in go, so that the battle holds only those it
    /// reads again; then a full collection gives the free heap back to the system rather than keeping it for later.
    /// </summary>
    static void CollectBeforeMap(string scene)
    {
        Trace("Released {0} MB of the program's pages", ProgramPages.Release() >> 20);
        Collect();
    }

    internal static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    static bool TryFindTeamFor(RoomPlayer player)
    {
        // A joining client writes its own entry: one that names another user, or parts that do not exist, gets no team.
        if (player.Properties.GetValueOrDefault(PlayerCustomProperty.TeamEntry) is not TeamEntry { HasKnownParts: true } entry
            || player.UserId != Player.UserIdText(entry.UserId))
            return false;

        return (player.IsMaster && entry == RoomManager.GetRoomCreatorTeamEntry()) || RoomManager.TryJoinTeam(entry, canExist: true) >= 0;
    }

    void Refuse(RoomPlayer player, string reason)
    {
        Log.Warning($"Removing player {player.Nickname} because {reason}");
        View.Call(nameof(RemovePlayer), player);
    }

    [RemoteCall(Caller.Master)]
    void RemovePlayer()
    {
        Log.Warning("Server discarded player from room. Trying another");
        TrySilentRestartMatch();
    }

    [RemoteCall(Caller.Master)]
    void AddPlayer()
    {
        if (!IsInGame)
            return;

        var user = User.Current;
        if (Player.ActivePlayers.Exists(tank => tank.UserId == user.UsrId && tank.View.IsMine))
        {
            Log.Error($"AddPlayer: local player already exists in the room and owned by current user {user.UsrId}");
            return;
        }

        Trace("Add local player {0}", Time.RealTime);
        if (Network.IsMaster)
            RunStartWait();

        var position = SceneController.GetInstance()!.GetSpawnPosition(user.UsrId, out var rotation, isRespawn: false);
        Network.Instantiate(Player.TemplatePath, position, rotation, DescribeTank(user));
    }

    object?[] DescribeTank(User user)
    {
        const int noOwner = 0;
        var (turret, chassis, commander) = (user.GetActiveTurret()!, user.GetActiveChassis()!, user.GetActiveCommander()!);

        // The bot that takes the wheel if the player leaves.
        var standIn = BotSettings.GetForBattle(BattleType, RoomManager.GetRoomCreatorTeamEntry().UserLeague).RandomElement();
        return
        [
            user.UsrId, user.Nick, user.Trophies,
            turret.Type, turret.Level, chassis.Type, chassis.Level, commander.Type, commander.Level,
            noOwner, standIn?.Type ?? default,
        ];
    }
}
