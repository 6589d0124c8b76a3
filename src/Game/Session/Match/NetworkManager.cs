using System.Globalization;
using Vornex.App.Startup;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Monitor;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Session.Match;

/// <summary>Takes a battle slot to a running room, keeps the match's clock, and hands the match back to the menus.</summary>
public sealed partial class NetworkManager : NetworkComponent
{
    /// <summary>The same on every client, so that the managers can call each other.</summary>
    public const int ViewId = 999;

    const short TeamBattleTeamCount = 2;

    PlayerConnectionMonitor connectionMonitor = null!;

    static NetworkManager()
    {
        if (!CustomTypes.Register(TeamEntry.TypeCode, (WireWriter writer, TeamEntry entry) => TeamEntry.Serialize(writer, entry),
                TeamEntry.Deserialize))
            Log.Error($"{nameof(TeamEntry)} was not registered for serialization");
    }

    public static NetworkManager Instance { get; private set; } = null!;

    bool isSceneLoaded;

    /// <summary>The slot of the current or the last match.</summary>
    BattleSlotEntry? slotEntry;

    public PlayerConnectionMonitor ConnectionMonitor => connectionMonitor;

    public BattleType BattleType => slotEntry?.Type ?? BattleType.TeamDeathMatch;
    public BattleScene BattleScene => slotEntry?.Scene ?? BattleScene.GameDeathMatchDark1;

    /// <summary>-1 for a match outside the battle slots.</summary>
    public int BattleSlotIndex { get; private set; } = -1;
    public short TeamCount { get; private set; } = TeamBattleTeamCount;

    /// <summary>From the start of a match until its record is final or it is quit.</summary>
    public bool IsInGame { get; private set; }

    /// <summary><see cref="IsInGame"/>, for those who may also run without a match manager.</summary>
    public static bool IsMatchRunning => Instance != null && Instance.IsInGame;

    /// <summary>A test set-up: the match waits in a named room for a given number of players.</summary>
    public bool IsForcedMatchMaking =>
        LocalConfig.ForceMatchPlayerCount >= 2 && BattleType is not (BattleType.TutorialBasic or BattleType.TutorialSecondary);

    public bool IsForcedOffline =>
        !IsForcedMatchMaking
        && (!LocalConfig.IsMatchMakingEnabled || User.Current.IsForceOffline || IsWinrateCorrection || IsTutorialDue || IsNewcomer
            || IsModeTutorialDue);

    static bool IsTutorialDue =>
        TutorialBasicController.NeedBasicTutorial || TutorialSecondaryController.NeedSecondaryAny || TutorialAbilityController.NeedAbilityTutorial;

    bool IsModeTutorialDue =>
        (BattleType == BattleType.Football && TutorialFootballController.NeedFootballTutorial)
        || (BattleType == BattleType.BattleRoyale && TutorialBRController.NeedBRTutorial);

    static bool IsNewcomer =>
        User.Current.Level < Balance.MinLevelForOnline || User.Current.TotalMatches < Balance.MinTotalMatchesForOnline;

    static RealtimeClient Client => Network.Client;
    static CommonBalance Balance => CommonBalance.Data;

    public void StartMatch(BattleSlotEntry slotEntry, int slotIndex)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"StartMatch {Time.RealTime}"));
        (this.slotEntry, BattleSlotIndex) = (slotEntry, slotIndex);
        ForgetStart();
        ForgetOvertime();
        TeamCount = BattleType == BattleType.BattleRoyale ? (short)Balance.GetMaxRoomPlayer(BattleType) : TeamBattleTeamCount;
        ForgetLastMatch();

        Client.SetPlayerProperties(new PropertyTable { [PlayerCustomProperty.TeamEntry] = new TeamEntry(User.Current) });
        GamePreparing(BattleType);
        StartTask(StartMatchCoroutine());
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        SceneObject.AddComponent(new NetworkView { ViewId = ViewId });
        connectionMonitor = SceneObject.AddComponent<PlayerConnectionMonitor>();
        PlayerConnectionMonitor.PlayerDisconnectedOnTimeout += OnPlayerDisconnectedOnTimeout;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, StartupManager_Restarting);
        WhileEnabled.Listen(
            h => Player.LocalPlayerInitialized += h, h => Player.LocalPlayerInitialized -= h, Player_LocalPlayerInitialized);
        WhileEnabled.Listen(
            h => IngameChat.OnChatMsgClick += h, h => IngameChat.OnChatMsgClick -= h, OnIngameChatMsgSend);
        WhileEnabled.Listen(h => Client.EventDispatched += h, h => Client.EventDispatched -= h, OnEventDispatched);
    }

    // Heard from creation, but let go of at the first disabling, which for this manager is its way out at a restart.
    protected override void OnDisable() => PlayerConnectionMonitor.PlayerDisconnectedOnTimeout -= OnPlayerDisconnectedOnTimeout;

    /// <summary>Out of the match; a quit also forgets its scene.</summary>
    void LeaveGame(bool forgetScene)
    {
        IsInGame = false;
        if (forgetScene)
            isSceneLoaded = false;
    }

    void MarkSceneLoaded() => isSceneLoaded = true;

    void StartupManager_Restarting() => DestroyImmediate(SceneObject);

    void ForgetLastMatch()
    {
        StopMatchTasks();
        (matchmakingTimerCoroutine, countdownCoroutine) = (null, null);

        // Out of the game first, or leaving the last room would count as losing the new one.
        ForgetRoomKind();
        IsInGame = false;
        Client.LeaveRoom();
        IsInGame = true;

        isSceneLoaded = false;
        ForgetEnd();
        Player.ClearActivePlayers();
    }

    void StopMatchTasks()
    {
        StopAllTasks();
        StopConnecting();
    }

    IEnumerator StartMatchCoroutine()
    {
        float startTime = Time.Now;
        Connect();
        while (isConnecting)
            yield return null;

        if (isConnectionFailed)
        {
            Log.Info("StartMatchCoroutine: Connection failed, exiting");
            yield break;
        }

        Connected(Time.Now - startTime);
        yield return IsForcedMatchMaking ? EnterForcedRoom() : EnterAnyRoom();
    }

    static bool IsRunning(FrameTask? task) => task is { IsDone: false };

    static void Trace(string format, params ReadOnlySpan<object?> args) => DebugSafe.LogFormat(DebugType.Photon, format, args);
}
