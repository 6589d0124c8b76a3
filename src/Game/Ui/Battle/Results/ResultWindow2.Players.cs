using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow2
{
    const int RowsPerTeam = 3;

    readonly UIResultPlayer[] _localTeamPlayers = new UIResultPlayer[RowsPerTeam], _enemyTeamPlayers = new UIResultPlayer[RowsPerTeam];
    SceneObject _commonResultContainer = null!, _brResultContainer = null!;
    UIResultPlayer _brPlayer = null!;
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
        GetComponentsInChildren<UIResultPlayer>(includeInactive: true).ForEach(row => row.Clear());
    }

    /// <summary>Returns the size of the side, which may exceed its rows.</summary>
    int FillRows(UIResultPlayer[] rows, bool isLocalTeam)
    {
        Player[] side = [.. Player.ActivePlayers
            .Where(tank => !tank.IsOwnedByOtherPlayer && (tank.GetTeamIndex() == _stats.LocalTeamIndex) == isLocalTeam)
            .SortBy(IsRankedAbove)];
        for (int i = 0; i < Math.Min(rows.Length, side.Length); i++)
            rows[i].Refresh(side[i]);

        return side.Length;
    }

    bool IsRankedAbove(Player player1, Player player2) => Rank(player1).CompareTo(Rank(player2)) > 0;

    /// <summary>Higher is better: the score, then being the local player, then what the mode is about.</summary>
    (float, bool, int) Rank(Player tank) => (BattleScore.Calculate(_stats.Type, tank), tank.IsMe, _stats.Type switch
    {
        BattleType.TeamDeathMatch => tank.GetKills(),
        BattleType.Football => tank.GetFootballGoals(),
        BattleType.GrabResource => tank.GetResourceCount(),
        _ => 0,
    });

    IEnumerator RevealTeams()
    {
        for (int i = 0; i < RowsPerTeam; i++)
        {
            if (i < _playersLocalCount)
                _localTeamPlayers[i].TweenIn();
            if (i < _playersEnemyCount)
                _enemyTeamPlayers[i].TweenIn();

            yield return Wait.Seconds(_timeBetweenPlayerPairAnim);
        }
    }
}
