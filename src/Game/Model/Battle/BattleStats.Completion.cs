using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Quests;
using Vornex.Model.Settings;
using Vornex.Session.Room;

namespace Vornex.Model.Battle;

public sealed partial class BattleStats
{
    const float RewardDelaySeconds = 1.2f;

    // A match left before the local tank had a team has no winner either: their two -1 make no win.
    bool IsLocalTeamWinner => WinnerTeamIndex >= 0 && WinnerTeamIndex == LocalTeamIndex;

    /// <summary>
    /// Completes the current record and calls back with it: at once when the battle earns nothing, else with the server's reward.
    /// False, and no callback, when it was completed before. A negative winner means that the player left, unless it is a draw:
    /// a match that its rule ended level was played to the end, so it is scored, rewarded and shown. Taken for a quit, it would
    /// earn nothing, and the battle screen, which opens no result for a quit, would keep the player at the end banner.
    /// </summary>
    public static bool TryComplete(int winnerTeamIndex, Action<BattleStats> callback, bool isDraw = false)
    {
        if (Current is not { IsStatsCompleted: false } stats)
            return false;

        stats.IsDraw = isDraw;
        stats.Complete(winnerTeamIndex, callback);
        return true;
    }

    void Complete(int winnerTeamIndex, Action<BattleStats> callback)
    {
        EndTime = Time.Now;
        WinnerTeamIndex = winnerTeamIndex;
        IsDisconnect = !Network.IsInRoom;

        bool wasPlayed = IsMatchStarted && !IsDisconnect;
        if (wasPlayed)
            RecordOutcome();

        if (!wasPlayed || IsMatchQuit)
        {
            callback(this);
            return;
        }

        RecordQuestProgress();

        // The backend outlives the battle's scene, and sends the reward.
        PHPNetwork.Instance.StartTask(SendRewardCoroutine(callback));
    }

    void RecordOutcome()
    {
        var local = Player.Local;
        if (local == null)
            Log.Error("CompleteMatch: local player is null");

        if (Type != BattleType.BattleRoyale)
            TeamScores = RoomManager.GetScore(checkBattleType: true);

        if (IsLocalTeamWinner)
            AchievementManager.ProceedAchievement(Achievement.Win);
        else
            AddAchievement(Achievement.Defeat);

        if (local != null && local.GetResourceCount() != 0)
            AddAchievement(Achievement.Resource, local.GetResourceCount());

        var best = RecordScores();
        if (Type == BattleType.BattleRoyale)
        {
            Place = IsLocalTeamWinner ? 1 : 1 + CountPlayers(alive: true);
            if (Place == 1)
                best = local;
        }

        RecordBestPlayer(best);
        RecordEnemyTrophies();
    }

    // Planted turrets and mines are tanks too, but not players. The tanks are walked in place, as the game over's frame should
    // leave no lists behind.
    static bool IsPlayer(Player tank) => !tank.IsOwnedByOtherPlayer;

    static int CountPlayers(bool alive)
    {
        int count = 0;
        foreach (var tank in Player.ActivePlayers)
            count += IsPlayer(tank) && (!alive || tank.IsAlive) ? 1 : 0;
        return count;
    }

    void RecordEnemyTrophies()
    {
        int enemies = 0;
        foreach (var tank in Player.ActivePlayers)
            enemies += IsPlayer(tank) && tank.GetTeamIndex() != LocalTeamIndex ? 1 : 0;

        var trophies = enemies == 0 ? [] : new int[enemies];
        enemies = 0;
        foreach (var tank in Player.ActivePlayers)
        {
            if (IsPlayer(tank) && tank.GetTeamIndex() != LocalTeamIndex)
                trophies[enemies++] = tank.Trophies;
        }

        EnemyTrophies = trophies;
    }

    /// <summary>Returns the first player with the highest score; null when nobody has scored.</summary>
    Player? RecordScores()
    {
        Player? best = null;
        float bestScore = 0, localScore = 0, total = 0;
        foreach (var tank in Player.ActivePlayers)
        {
            if (!IsPlayer(tank))
                continue;

            float score = BattleScore.Calculate(Type, tank);
            total += score;
            if (tank.IsMe)
                localScore = score;
            if (score > bestScore)
                (best, bestScore) = (tank, score);
        }

        if (total > 0)
            ScorePercent = localScore / total;

        return best;
    }

    void RecordBestPlayer(Player? best)
    {
        if (best == null)
            return;

        if (best.IsMe)
            AchievementManager.ProceedAchievement(Achievement.MostValuablePlayer);

        MvpUserId = best.UserId;
    }

    void RecordQuestProgress()
    {
        if (!TutorialsDue.AreQuestsAvailable)
            return;

        foreach (var quest in Quest.Current)
        {
            if (!quest.IsCompleted() && quest.ProcessBattle(this) is > 0 and var steps)
                QuestProgress[quest.QstId] = steps;
        }
    }

    IEnumerator SendRewardCoroutine(Action<BattleStats> callback)
    {
        yield return Wait.Seconds(RewardDelaySeconds);

        PHPNetwork.Instance.AddBattleReward(this, reward =>
        {
            Reward = reward;
            callback(this);
        });
    }
}
