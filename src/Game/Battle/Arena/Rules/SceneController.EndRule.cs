using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex;

// Every client judges for itself, from the room's properties and its own list of tanks.
public sealed partial class SceneController
{
    const int NoTeam = -1;

    static bool IsTimeUp => Mathf.Abs(RoomManager.GetTimeToEnd()) < 0.01f;

    /// <summary>Also true outside a match.</summary>
    public static bool IsGameOver() => IsGameOver(out _);

    /// <param name="winnerTeamIndex">The leading team, even while the match goes on; -1 for none.</param>
    public static bool IsGameOver(out int winnerTeamIndex)
    {
        winnerTeamIndex = NoTeam;
        if (!NetworkManager.Instance.IsInGame || Network.Room == null)
            return true;

        winnerTeamIndex = GetLeadingTeamIndex(out int score);
        bool hasLeader = winnerTeamIndex != NoTeam;
        var balance = CommonBalance.Data;
        return Mode switch
        {
            BattleType.Domination => hasLeader && score >= balance.DominationMaxScore,
            BattleType.TeamDeathMatch or BattleType.Bounty or BattleType.TutorialSecondary => hasLeader && IsTimeUp,
            BattleType.GrabResource => hasLeader && RoomManager.GetCountdown() == 0 && score >= balance.GrabResourceWinItemCount,
            BattleType.Clash => IsTimeUp || (hasLeader && score >= balance.ClashMaxScore),
            BattleType.TutorialBasic => TutorialBasicController.Instance != null && TutorialBasicController.Instance.IsGameOver(),
            BattleType.Football => hasLeader && (IsTimeUp || score >= balance.FotballMaxScore),
            BattleType.BattleRoyale => hasLeader,
            _ => NeverEnds(),
        };
    }

    /// <summary>-1 for a tie, and while nobody has scored.</summary>
    public static int GetLeadingTeamIndex(out int maxScore)
    {
        maxScore = 0;
        if (Mode == BattleType.BattleRoyale)
            return GetBattleRoyaleWinnerIndex();

        int leader = NoTeam;
        // The resource grab's sums are taken team by team, as the summing form of GetScore would allocate on every hit.
        byte[] scores = RoomManager.GetScore(checkBattleType: false);
        for (int team = 0; team < scores.Length; team++)
        {
            int score = Mode == BattleType.GrabResource ? RoomManager.GetCarriedResources(team) : scores[team];
            if (score > maxScore)
                (leader, maxScore) = (team, score);
            else if (score == maxScore)
                leader = NoTeam;
        }

        return leader;
    }

    static int GetBattleRoyaleWinnerIndex()
    {
        if (Player.ActivePlayers.Count < 2)
            return NoTeam;

        Player? lastSurvivor = null;
        int survivors = 0;
        bool hasLocalSurvived = false;
        foreach (var tank in Player.ActivePlayers)
        {
            if (!tank.IsAlive || tank.IsOwnedByOtherPlayer)
                continue;

            lastSurvivor = tank;
            survivors++;
            hasLocalSurvived |= tank.IsMe;
        }

        if (lastSurvivor == null)
            return 0;

        // For a client whose own tank is dead the match is over, however many fight on.
        return survivors == 1 || !hasLocalSurvived ? lastSurvivor.GetTeamIndex() : NoTeam;
    }

    static bool NeverEnds()
    {
        Log.Error($"Unsupported battle type: {Mode}");
        return false;
    }
}
