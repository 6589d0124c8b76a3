/*
 * Passes scores, the survivors' count, achievements and goals on to the panels that show them.
 * RefreshScores picks the mode's panel when the first scores are known and keeps it in
 * _battleStats for later calls. The choice is made from _statsUI, which the layout fills, so the
 * layout must have run before.
 */
using Vornex.App.Audio;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Play.Panels;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    /// <param name="scores">None reads them from the room.</param>
    public void RefreshScores(byte[]? scores = null)
    {
        // Battle royale counts survivors instead of team scores, so it is left to
        // UpdateGasringPlayersLeftCount.
        if (Player.Local == null || NetworkManager.Instance.BattleType == BattleType.BattleRoyale)
            return;

        // Scores sent with the event win over the room's; if neither gives any, the panel keeps
        // what it shows.
        if ((scores ?? RoomManager.GetScore(checkBattleType: true)) is not { } known)
            return;

        if (_battleStats == null)
            _battleStats = InitBattleStatsUI();
        _battleStats.RefreshScores(known);
    }

    public void UpdateGasringPlayersLeftCount(bool withSound)
    {
        // A living tank owned by another player is left out: of five alive, two of them so owned,
        // the label says 3.
        int left = Player.ActivePlayers.Count(static tank => tank.IsAlive && !tank.IsOwnedByOtherPlayer);
        _gasringLeftPlayersCount.Format($"{Strings.BattleRoyalePlayersLeft} {left}");
        if (withSound)
            AudioManager.Play2D(SoundType.SurvivorsCounter);
    }

    /// <summary>See <see cref="GameUI.PaintGlyphsAhead"/>: its counters' digits, and the names that its kill banner shows.</summary>
    public void PaintGlyphsAhead()
    {
        GameUI.PaintGlyphsAhead(SceneObject);
        _achievmentGroup.PaintNamesAhead();
    }

    public void ShowAchievment(AchievementItem achievement, Action callback) =>
        _achievmentGroup.ShowAchievment(achievement, callback, tweens);

    public void ShowGoalState(Player? goalPlayer, int teamGatesIndex)
    {
        // The goal event is passed on without a look at the mode, so the test for Football stands
        // here.
        if (_battleType == BattleType.Football)
            _goalScore.ShowScore(goalPlayer, teamGatesIndex);
    }

    public bool IsGoalScorePlaying() => _goalScore.IsPlaying;

    /// <summary>Hides every panel, and gives this mode's.</summary>
    UIBattleStatsBase InitBattleStatsUI()
    {
        _statsUI.ForEach(pair => pair.statsUI.SceneObject.SetActive(false));
        // A mode without a pair, such as Football, falls back to TeamDeathMatch; the
        // null-forgiving mark holds only while the layout adds that pair.
        return (PairOf(_battleType) ?? PairOf(BattleType.TeamDeathMatch))!.statsUI;

        BattleStatsPair? PairOf(BattleType type) => _statsUI.Find(pair => pair.type == type);
    }

    /// <summary>
    /// A class and not a struct: Find then returns null for a missing mode, which the fallback
    /// above depends on.
    /// </summary>
    sealed class BattleStatsPair(BattleType type, UIBattleStatsBase statsUI)
    {
        public readonly BattleType type = type;
        public readonly UIBattleStatsBase statsUI = statsUI;
    }
}
