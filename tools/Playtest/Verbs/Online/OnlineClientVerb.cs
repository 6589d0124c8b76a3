/*
 * Plays one player's part in a shared match, as a process whose coordinator reads its console
 * lines and its report. Play sets the account, and the relay port if given, before the game
 * starts, then forces a battle, waits until its own tank is alive and fights to the end. Three
 * watchers hang on the run's steps meanwhile: MasterWatch from before the battle is asked for,
 * EndWatch and StillWatch once it has begun. What they saw goes into the report beside the match's
 * own figures, for comparison with the other processes.
 */
using System.CommandLine;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Realtime.Transport;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Play;

namespace Vornex.Playtest;

/// <summary>One player of <c>online</c>: a game in real time on a shared server, driven by its autopilot through one match.</summary>
sealed class OnlineClientVerb() : Verb("online-client", "Plays one match on a shared server, in real time, as one of several processes.")
{
    /// <summary>What a client prints, alone on a line, for its coordinator to follow.</summary>
    public const string Fighting = "online: fighting", Master = "online: master", NotMaster = "online: not master";

    // Every process loads the map and waits for the slowest one, on a machine that is running them all.
    const float LongestGatheringSeconds = 300;

    static readonly Option<string> Guid = new("--guid") { Description = "The account to play, prepared on the server.", Required = true };
    static readonly Option<int> Level = new("--level") { Description = "The account's level, as the game last saw it." };
    static readonly Option<int> League = new("--league") { Description = "The account's league, as the game last saw it." };
    static readonly Option<BattleType> Mode = new("--mode") { DefaultValueFactory = _ => BattleType.TeamDeathMatch };
    static readonly Option<BattleScene?> Map = new("--map") { Description = "Without it, the mode's first map." };
    static readonly Option<int> Players = new("--players") { Description = "How many processes meet in the room.", Required = true };
    static readonly Option<int?> Relay = new("--relay") { Description = "Reach the relay through this port on 127.0.0.1.", HelpName = "PORT" };

    protected override Option[] Options => [Guid, Level, League, Mode, Map, Players, Relay];
    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        run.Check(run.Get(CommonOptions.Server) is not null, "online-client needs --server.");
        // The processes meet in real time, so the device runs on the system clock.
        run.PrepareVeteran(device: options => options with { Clock = TimeProvider.System });
        LocalConfig.UserGuid = run.Get(Guid)!;
        // Without these two the game would open by celebrating the level and league; an option
        // left out reads as 0.
        LocalConfig.SetLastRewardItemCount(ItemType.Level, run.Get(Level));
        LocalConfig.SetLastRewardItemCount(ItemType.League, run.Get(League));
        if (run.Get(Relay) is { } port)
            Network.Connector = new UdpConnector("127.0.0.1", port);

        run.Host.StartGame();
        run.WaitForMenu();
        run.BackToMenu();

        LocalConfig.ForceMatchPlayerCount = run.Get(Players);
        // Watches before the battle is forced, so that a master's role gained while the players
        // gather is printed too, possibly ahead of the fighting line.
        using var master = new MasterWatch(run);
        var mode = run.Get(Mode);
        run.ForceBattle(mode, run.Get(Map) ?? CommonBalance.Data.BattleScenes[mode][0]);
        run.WaitForWindow<GameWindow>(LongestGatheringSeconds);
        // The window can be up before the battle runs. Each of the two waits has its own 300
        // seconds, so together they may take 600.
        run.WaitUntil(() => RoomManager.IsGameStarted() && Player.Local is { IsAlive: true }, "the battle to start", LongestGatheringSeconds);
        Console.WriteLine(Fighting);

        // Must listen before the fight, since it takes its first sight from the game over event
        // itself.
        using var end = new EndWatch(run);
        using var still = new StillWatch(run);
        var match = run.FightToTheEnd();
        // The frames spent waiting here also let EndWatch renew its settled sight while the client
        // is in the room.
        run.WaitUntil(() => match.Stats.IsStatsCompleted && match.Stats.Reward is not null, "the server's reward");
        run.Check(end.AtTheEnd is not null, "The match ended without its game over.");
        // The sight was taken without a place, which is filled in here from the match's
        // statistics.
        run.Report["sight"] = end.AtTheEnd with { Place = match.Stats.Place };
        // Null if no frame in the room followed the end; CompareTeams counts that as a difference.
        run.Report["settled"] = end.Settled;
        run.Report["kills"] = match.Kills;
        run.Report["rewarded"] = match.Rewarded;
        run.Report["wasMaster"] = master.WasMaster;
        run.Report["botsStillSeconds"] = still.LongestSeconds;
        run.Report["masterSilentSeconds"] = still.LongestMasterSilence;
        run.Report["longestFrameSeconds"] = still.LongestFrame;
        run.Report["masterSwitchesAsked"] = ServicesVerb.TrackedCount("master_switch_forced");
        run.Report["playersKicked"] = ServicesVerb.TrackedCount("player_kicked");
        run.LeaveResult();
    }

    /// <summary>Tells the coordinator whenever this process gains or loses the master's role.</summary>
    sealed class MasterWatch : IDisposable
    {
        readonly Subscriptions _heard = new();
        /// <summary>
        /// The role as last printed. It starts as false, so a client that never becomes master
        /// prints neither line.
        /// </summary>
        bool _isMaster;

        public MasterWatch(Run run)
        {
            _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Look);
        }

        public bool WasMaster { get; private set; }

        public void Dispose() => _heard.Clear();

        void Look()
        {
            // Outside a room or offline counts as not master, so a master that leaves the room
            // prints NotMaster.
            bool isMaster = Network.IsInRoom && !Network.IsOffline && Network.IsMaster;
            if (isMaster == _isMaster)
                return;

            _isMaster = isMaster;
            // Stays true once set: over frames of false, true, true, false it prints Master, then
            // NotMaster, and WasMaster remains true.
            WasMaster |= isMaster;
            Console.WriteLine(isMaster ? Master : NotMaster);
        }
    }
}
