/*
 * Answers what happens to the tank: the start of the game, hits, death and respawn. Hits feed a
 * short memory of attackers, which target selection reads through RecentAttackers, and may send an
 * idle bot towards the shooter. A respawn picks settings to suit the score, rebuilds whatever
 * depends on them and then, on the master, resets the timers and the route. Attack memory and
 * damage times use game time, while the move and shot timers use real time.
 */
using Vornex.Battle.Bots;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Brain;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex;

public sealed partial class PlayerBot
{
    /// <summary>
    /// Added to the time of a hit to get the moment at which the attackers are forgotten.
    /// </summary>
    readonly float _forgetDamagePlayersTime = 3f;
    const float RecentDamageSeconds = 2f;

    /// <summary>Game time.</summary>
    public float _lastTakeDamageTime = -100f;

    // A bot under fire takes far fewer hits than this in the seconds that it remembers them.
    const int RememberedHits = 64;

    readonly List<Player> _damagePlayers = new(Player.ExpectedTanks);
    readonly Queue<float> _forgetAttackersAt = new(RememberedHits);
    /// <summary>
    /// Counts as of the last respawn that handled them; ComplainAboutDeath compares them with the
    /// current ones to spot a new death or goal.
    /// </summary>
    int prevDeaths, prevGoals;

    public Vector3 LastDeathPosition { get; private set; }

    /// <summary>Who has hit the bot lately. Every hit empties the list a few seconds later.</summary>
    /// <remarks>The clears are due times read here rather than a delayed call for each hit, so a burst of hits starts no tasks.</remarks>
    List<Player> RecentAttackers
    {
        get
        {
            // The delay is constant, so due times are queued in order and looking at the front is
            // enough. A due time clears everybody: with hits at 10 and 12, due at 13 and 15, the
            // attacker from 12 is forgotten at 13 as well.
            for (; _forgetAttackersAt.TryPeek(out float at) && Time.Now >= at; _forgetAttackersAt.Dequeue())
                _damagePlayers.Clear();

            return _damagePlayers;
        }
    }

    /// <summary>
    /// The start value of -100 makes this false at the beginning of a battle, before any hit.
    /// </summary>
    public bool IsLastTakeDamageTime() => Time.Now - _lastTakeDamageTime < RecentDamageSeconds;
    public void OnDamageTakenFromFog() => _lastTakeDamageTime = Time.Now;
    public void OnResourceTaken() => UpdateBotLogic();

    public void OnGameStarted()
    {
        if (!Enabled || IsPlanted)
            return;

        var delay = Settings.StartupMoveDelay;
        NextMoveTime = Time.RealTime + delay.Draw();
        // The shot may come later than the first move: with a delay of 1 to 3 seconds it is drawn
        // between 1 and 6.
        if (Chance.Of(Settings.StartupShotProbability))
            this.InvokeWithDelay(Rng.Range(delay.Min, delay.Max * 2f), OnStartupShot);
    }

    public void OnDamageTaken(Bullet bullet)
    {
        var attacker = bullet.Owner;
        // Reading RecentAttackers first drops the attackers that are due, so the new one is added
        // to a current list and is not cleared along with them.
        if (attacker != null && !RecentAttackers.Contains(attacker))
            _damagePlayers.Add(attacker);

        // A repeated attacker is not listed twice, but his hit still queues a clear. So does a hit
        // without an owner.
        _forgetAttackersAt.Enqueue(Time.Now + _forgetDamagePlayersTime);
        if (attacker == null)
            return;

        _lastTakeDamageTime = Time.Now;
        // A bot that has a target or is escaping keeps its route. Spider mines do not react, since
        // ResetConfig turns off _canDetectBullets for them.
        if (CanControlBot() && CanMove && _canDetectBullets && LastTarget == null && State != BotState.Escape)
            SetRandomPoint(attacker.Transform.Position, StoppingDistance);
    }

    public void OnExplode()
    {
        LastDeathPosition = Transform.Position;
        // A dead hunter hands the role on. This and the release of the mine come before the master
        // check, so they do not depend on who controls the bot.
        if (_battleType == BattleType.BattleRoyale && CharacterType == BotCharacterType.Hunter)
            SceneController.GetInstance()!.ChooseNextWinrateBrHunter();

        ReleaseMine();
        if (!CanControlBot())
            return;

        if (agent == null)
            Log.Info("agent null - destroyed in surv mode?");
        else if (agent.IsActiveAndEnabled)
            agent.IsStopped = true;
    }

    public void OnRespawn()
    {
        ForgetSurroundings();
        // The settings come first because ResetConfig derives the ranges from them. Null means no
        // change.
        Settings = DynamicChangeSettingsType() ?? Settings;
        State = BotState.Default;
        BotStateController.ResetController();
        ResetWaypoints();
        ResetConfig();
        if (!CanControlBot())
            return;

        NextShotTime = NextTargetChangeTime = 0f;
        NextMoveTime = Time.RealTime + Settings.StartupMoveDelay.Draw();
        if (CanMove)
        {
            // Drops the route from the previous life and warps the agent to where the tank now
            // stands.
            RestartFromHere();
            LastTarget = null;
        }

        ComplainAboutDeath();
    }

    /// <summary>A step down for each point of lead from the threshold on, and a step up for each point behind.</summary>
    internal static BotType EvenOut(BotType type, int lead, int threshold) =>
        (BotType)Math.Clamp((int)type + (Math.Abs(lead) - threshold + 1) * (lead > 0
            ? -1
            : 1), (int)BotType.Default, (int)BotType.Hardcore);

    void OnStartupShot()
    {
        // Asked again here because the shot comes after a delay, in which control or the right to
        // shoot may have changed.
        if (!CanShoot || !CanControlBot())
            return;

        // Aims roughly ahead, within 40 degrees of the hull's heading, at a point on the ground
        // between 3 units away and the turret's full reach.
        TurnTurret((int)Transform.EulerAngles.Y + Rng.Range(-40, 40));
        float distance = Rng.Range(3f, player.TurretConfig.GetBulletFlightDistance(player));
        player.Shoot(Vector2.Zero, (Transform.Position + player.Holder.TurretTransform.Forward * distance).WithY(0f));
    }

    BotSettings? DynamicChangeSettingsType()
    {
        int? modeThreshold = _battleType switch
        {
            BattleType.Football => BotCommonSettings.Data.FootballMinScoreToChangeSettingsType,
            BattleType.GrabResource => BotCommonSettings.Data.GRMinScoreToChangeSettingsType,
            BattleType.TeamDeathMatch => BotCommonSettings.Data.TDMMinScoreToChangeSettingsType,
            _ => null,
        };
        // Types below Default and modes without a threshold keep their present settings.
        if (DefaultType < BotType.Default || modeThreshold is not { } threshold)
            return null;

        byte[] scores = RoomManager.GetScore(checkBattleType: true);
        int team = player.GetTeamIndex();
        // The rival is the next team, wrapping round: of two teams, team 1 is compared with team
        // 0. The lead is negative when the bot's team is behind.
        int lead = scores[team] - scores[(team + 1) % scores.Length], gap = Math.Abs(lead);
        if (gap >= threshold)
        {
            // Starts from DefaultType rather than the present type, so steps do not add up over
            // several respawns. With a threshold of 3, a lead of 5 gives 5 - 3 + 1 = 3 steps down,
            // and a lead of -3 one step up.
            var type = EvenOut(DefaultType, lead, threshold);
            var settings = BotSettings.Get(type);
            DebugSafe.LogFormat(DebugType.Bots,
                "[Bot] [DynamicChangeSettingsType] {0}({1}) change botType to {2} [minCheckRange:{3}][deltaScores:{4}][addTypeInt:{5}][setType:{6}]",
                player.Nick, player.UserId, settings?.Type, threshold, gap, gap - threshold + 1, type);
            return settings;
        }

        // In football a gap below the threshold restores the default type; the other modes keep
        // the settings chosen last.
        if (_battleType != BattleType.Football)
            return null;

        Trace("[Bot] [DynamicChangeSettingsType] {0}({1}) reset botType to {2}", DefaultType);
        return BotSettings.Get(DefaultType);
    }

    void ComplainAboutDeath()
    {
        if (player.GetDeaths() <= prevDeaths)
            return;

        prevDeaths = player.GetDeaths();
        // A goal since the last check makes up for the death: it is noted and nothing is said.
        // Otherwise the second draw happens only if the first fails, so at most one message is
        // tried.
        if (_battleType == BattleType.Football && player.GetFootballGoals() != prevGoals)
            prevGoals = player.GetFootballGoals();
        else if (Chance.Of(BotCommonSettings.Data.ChatMsgEmojiAngryFireProbability))
            BotStateController.TrySendChatMsg(IngameChatItemType.EmojiAngryFire);
        else if (Chance.Of(BotCommonSettings.Data.ChatMsgEmojiCryProbability))
            BotStateController.TrySendChatMsg(IngameChatItemType.EmojiCry);
    }
}
