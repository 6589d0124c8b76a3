/*
 * Settles a kill for everyone it touches. CreditKill updates deaths, kills, assists and the
 * attacker's streak, then ScoreKill applies the mode's rule: room score, a bounty, or scattering
 * what the victim carried. The methods run on different tanks: assistCandidates and the carried
 * counts are the victim's, while lastKillTime and the streak are the attacker's. Achievements
 * travel by remote call to the owner of the view, where AddAchievement passes them on only for the
 * local human's tank.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex;

// The master client's bookkeeping of a kill; this tank is the victim.
public sealed partial class Player
{
    const float DropRadius = 4, DropSpacing = 0.5f;

    float lastKillTime;

    /// <summary>
    /// The streak count itself stays as it is. The next kill measures its gap from zero and
    /// restarts at 1 once the clock exceeds KillInARowTimeout.
    /// </summary>
    void ForgetKillStreak() => lastKillTime = 0;

    /// <summary>
    /// Only exactly 2 and 3 have their own achievement, so 1 and 4 both give Kill.
    /// </summary>
    public static Achievement GetKillAchievement(int killsInARow) => killsInARow switch
    {
        2 => Achievement.DoubleKill,
        3 => Achievement.TripleKill,
        _ => Achievement.Kill,
    };

    /// <summary>For the master client: hands an achievement to this tank's player.</summary>
    public void Award(Achievement achievement) => View.Call(nameof(AddAchievement), View.Owner, achievement);

    /// <summary>
    /// Only Bounty has a cap. With a maximum of 10, a tank holding 9 takes one more and a tank
    /// holding 10 gets false with its count unchanged.
    /// </summary>
    public bool TryTakeResource()
    {
        if (Mode == BattleType.Bounty && GetResourceCount() >= CommonBalance.Data.BountyMaxPlayerResources)
            return false;

        IncreaseResourceCount(1);
        if (IsBot)
            bot.OnResourceTaken();
        return true;
    }

    [RemoteCall(Caller.Master)]
    public void AddAchievement(Achievement achievement)
    {
        // The value comes over the network, so it is checked before use. IsMe is false for a bot
        // even when this client owns its view, so a bot's achievement ends here.
        if (!achievement.IsMember)
            DropBadCall(achievement);
        else if (IsMe)
            AchievementManager.ProceedAchievement(achievement);
    }

    /// <param name="shooter">What fired the shot: the attacker, or a turret or mine of the attacker's.</param>
    void CreditKill(Player attacker, Player shooter)
    {
        if (shooter.IsBot)
            shooter.Taunt();

        IncreaseDeaths();
        attacker.IncreaseKills(1);
        CreditAssists(attacker);
        attacker.ExtendKillStreak();
        ScoreKill(attacker);
    }

    void Taunt()
    {
        // The second roll happens only when the first fails: with chances of 0.2 and 0.5, the
        // laugh comes in 0.8 * 0.5 = 0.4 of the cases.
        if (Rng.Value < BotCommonSettings.Data.ChatMsgEmojiLikeABosProbability)
            bot.BotStateController.TrySendChatMsg(IngameChatItemType.EmojiLikeABos);
        else if (Rng.Value < BotCommonSettings.Data.ChatMsgEmojiLaughProbability)
            bot.BotStateController.TrySendChatMsg(IngameChatItemType.EmojiLaugh);
    }

    void CreditAssists(Player attacker)
    {
        foreach (var (helper, hitTime) in assistCandidates)
        {
            // The killer gets no assist on top of the kill. With a timeout of 5 at time 100, a hit
            // at 95 is too old and one at 96 counts.
            if (helper == null || helper == attacker || hitTime <= Time.RealTime - CommonBalance.Data.AssistTimeout)
                continue;

            helper.IncreaseAssists(1);
            helper.Award(Achievement.Assist);
        }

        // Without this, hits from this life could earn assists at the next death.
        assistCandidates.Clear();
    }

    void ExtendKillStreak()
    {
        // Must read lastKillTime before it is overwritten below. With a timeout of 10 and a last
        // kill at 50, a kill at 58 extends the streak, while one at 60 restarts it at 1.
        int streak = Time.RealTime - lastKillTime < CommonBalance.Data.KillInARowTimeout ? GetKillsInARow() + 1 : 1;
        SetKillsInARow(streak);
        lastKillTime = Time.RealTime;
        Award(GetKillAchievement(streak));
    }

    void ScoreKill(Player attacker)
    {
        switch (Mode)
        {
            case BattleType.TeamDeathMatch or BattleType.Clash or BattleType.TutorialBasic or BattleType.TutorialSecondary:
            // The condition guards only Domination, not the modes above it. IsEnemyOf is asked of
            // the victim, which is no enemy of itself, so the victim must already count as dead or
            // it would block the point.
            case BattleType.Domination when !ActivePlayers.Exists(tank => tank.IsAlive && !IsEnemyOf(tank)):
                RoomManager.AddScore(attacker.GetTeamIndex(), 1);
                break;
            case BattleType.Bounty:
                PayBounty(attacker);
                break;
            case BattleType.GrabResource:
                Scatter(Arena.DestroyedTankResourceSpawner, GetResourceCount(), static (tank, count) => tank.SetResourceCount(count));
                NetworkManager.Instance.RefreshCountdownState();
                break;
            case BattleType.BattleRoyale:
                BRDropResources();
                break;
        }
    }

    /// <summary>
    /// A victim carrying 4 is worth 5 points, but the attacker picks up only one resource, and none
    /// when dead or at the cap. The score is added either way.
    /// </summary>
    void PayBounty(Player attacker)
    {
        int carried = GetResourceCount();
        if (carried > 0)
            SetResourceCount(0);
        if (attacker.IsAlive && attacker.GetResourceCount() < CommonBalance.Data.BountyMaxPlayerResources)
            attacker.IncreaseResourceCount(1);

        RoomManager.AddScore(attacker.GetTeamIndex(), carried + 1);
    }

    void BRDropResources()
    {
        if (Mode != BattleType.BattleRoyale)
            return;

        Scatter(Arena.DestroyedTankResourceSpawner, GetBRPowerupHealthCount(), static (tank, count) => tank.SetBRPowerupHealthCount(count));
        Scatter(Arena.DestroyedTankBRDamageSpawner, GetBRPowerupDamageCount(), static (tank, count) => tank.SetBRPowerupDamageCount(count));
        NetworkManager.Instance.RefreshCountdownState();
    }

    // The setters are static, so that a death makes no delegate.
    void Scatter(ObjectSpawner spawner, int count, Action<Player, int> setCount)
    {
        if (count <= 0)
            return;

        // The count was passed by value, so emptying the tank first does not change what is
        // dropped, and a second call would find nothing left.
        setCount(this, 0);
        spawner.CmdInstantiateAroundPosition(Transform.Position, DropRadius, count, DropSpacing);
    }
}
