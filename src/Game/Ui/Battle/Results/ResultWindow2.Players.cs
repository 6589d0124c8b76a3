/*
 * Fills the result screen's rows with the tanks of the finished battle and later slides them in.
 * Show calls RefreshPlayers while the tanks still exist, and it hands the best of each sorted side
 * to the rows. TweenPlayersCor runs RevealTeams after the match has been left, so the reveal
 * relies only on the rows and the two stored counts. ClearPlayers resets both, before a refill and
 * when the window is hidden.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow2
{
    const int RowsPerTeam = 3;

    SceneObject _commonResultContainer = null!;
    readonly UIResultPlayer[] _localTeamPlayers = new UIResultPlayer[RowsPerTeam], _enemyTeamPlayers = new UIResultPlayer[RowsPerTeam];
    SceneObject _brResultContainer = null!;
    UIResultPlayer _brPlayer = null!;
    /// <summary>
    /// Side sizes as FillRows returned them, so they can exceed RowsPerTeam. Both stay 0 in battle
    /// royale, which uses _brPlayer alone.
    /// </summary>
    int _playersLocalCount, _playersEnemyCount;

    void RefreshPlayers()
    {
        ClearPlayers();
        (IsRoyale ? _brResultContainer : _commonResultContainer).SetActive(true);
        if (IsRoyale)
        {
            _brPlayer.Refresh(Player.Local!);
            return;
        }

        _playersLocalCount = FillRows(_localTeamPlayers, isLocalTeam: true);
        _playersEnemyCount = FillRows(_enemyTeamPlayers, isLocalTeam: false);
    }

    void ClearPlayers()
    {
        _commonResultContainer.SetActive(false);
        _brResultContainer.SetActive(false);
        _playersLocalCount = _playersEnemyCount = 0;
        // Inactive rows are included because Refresh gives a row its model long before TweenIn
        // makes the row active.
        GetComponentsInChildren<UIResultPlayer>(includeInactive: true).ForEach(row => row.Clear());
    }

    /// <summary>Returns the size of the side, which may exceed its rows.</summary>
    int FillRows(UIResultPlayer[] rows, bool isLocalTeam)
    {
        // The last equality picks the side: with isLocalTeam false it keeps the tanks of every
        // team but the local one, as a single side.
        List<Player> side = [.. Player.ActivePlayers
            .Where(tank => !tank.IsOwnedByOtherPlayer && (tank.GetTeamIndex() == _stats.LocalTeamIndex) == isLocalTeam)];
        side.Sort(PlayerSorter);
        for (int i = 0; i < Math.Min(rows.Length, side.Count); i++)
            rows[i].Refresh(side[i]);

        return side.Count;
    }

    /// <summary>Negative puts the first tank above: the higher score, then the local player, then what the mode is about.</summary>
    int PlayerSorter(Player player1, Player player2)
    {
        float score1 = BattleScore.Calculate(_stats.Type, player1), score2 = BattleScore.Calculate(_stats.Type, player2);
        if (!score1.AlmostEquals(score2))
            return score2.CompareTo(score1);
        // Two tanks with the same IsMe must not both claim first place, or the order would
        // contradict itself; a tank compared with itself gives 0.
        if (player1.IsMe || player2.IsMe)
            return player1.IsMe == player2.IsMe ? 0 : player1.IsMe ? -1 : 1;

        return ModeFigure(player2).CompareTo(ModeFigure(player1));
    }

    int ModeFigure(Player tank) => _stats.Type switch
    {
        BattleType.TeamDeathMatch => tank.GetKills(),
        BattleType.Football => tank.GetFootballGoals(),
        BattleType.GrabResource => tank.GetResourceCount(),
        _ => 0,
    };

    IEnumerator RevealTeams()
    {
        for (int i = 0; i < Math.Max(_localTeamPlayers.Length, _enemyTeamPlayers.Length); i++)
        {
            // With counts of 5 and 1, the first step reveals a pair and the next two a local row
            // each; i stops at 2, so the 5 never reaches past the array. Steps without a row still
            // wait.
            if (i < _playersLocalCount)
                _localTeamPlayers[i].TweenIn();
            if (i < _playersEnemyCount)
                _enemyTeamPlayers[i].TweenIn();

            yield return Wait.Seconds(_timeBetweenPlayerPairAnim);
        }
    }
}
