/*
 * Decides what a card in the tournament slot shows: the header, one notice or none, and the
 * tournament's timer. ShowTournament has to follow ShowMode and ShowSlotTimer in Refresh, because
 * it overrides the notice and the slot timer that they set. TournamentNotice makes the choice, and
 * the title and timer are placed to suit it.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Competition;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class UIGameModeCard
{
    SceneObject _tournamentHeaderGroup = null!, _tournamentBgGroup = null!;
    // The timer's pill is its own background, so the timer and its background are one object.
    RectTransform _tournamentTitle = null!, _tournamentTimer = null!;
    Image _tournamentTimerBg = null!;
    Label _tournamentTimerLabel = null!;
    SceneObject _processingRewardsGroup = null!, _notInTournamentGroup = null!, _noEnouthTrophyGroup = null!;
    Label _trophyLabel = null!;

    /// <summary>The player is in a tournament that has time left.</summary>
    public static bool IsTournamentOpen => Leaderboard.IsInActiveTournament && Leaderboard.TournamentSecondsRemaining > 0;

    static bool HasTournamentTrophies => User.Current.Trophies >= TournamentSettings.Data.StartTrophies;

    /// <summary>
    /// The order matters: a player outside the tournament with too few trophies sees that notice
    /// even when no time is left, while one already in it is not held to the trophies. Null comes
    /// out exactly when IsTournamentOpen is true.
    /// </summary>
    SceneObject? TournamentNotice =>
        !HasTournamentTrophies && !Leaderboard.IsInActiveTournament ? _noEnouthTrophyGroup
        : Leaderboard.TournamentSecondsRemaining <= 0 ? _processingRewardsGroup
        : !Leaderboard.IsInActiveTournament ? _notInTournamentGroup
        : null;

    void ShowTournament()
    {
        _tournamentHeaderGroup.SetActive(IsTournamentSlot);
        _tournamentBgGroup.SetActive(IsTournamentSlot);
        _tournamentTimer.SceneObject.SetActive(false);
        if (!IsTournamentSlot)
            return;

        var notice = TournamentNotice;
        bool isBlocked = notice != null;
        ShowNotice(notice);
        _trophyLabel.SetNumber(TournamentSettings.Data.StartTrophies);
        // This only hides the slot's timer; its task runs on and still refreshes the window at its
        // end.
        if (isBlocked)
            _timerGo.SetActive(false);

        // Too few trophies leaves the title in the header, over the notice that says how many are needed.
        bool hasTournament = notice != _noEnouthTrophyGroup;
        // The title is centred for the reward and joining notices. An open tournament keeps it up,
        // as the timer shares the header.
        _tournamentTitle.Offset = isBlocked && hasTournament ? _tournamentTitleCenterPoint : _tournamentTitleUpPoint;
        if (!isBlocked || notice == _notInTournamentGroup)
            ShowTournamentTimer(isBlocked);
    }

    void ShowTournamentTimer(bool isWaitingToJoin)
    {
        _tournamentTimer.SceneObject.SetActive(true);
        _tournamentTimerBg.Sprite = Plates.Flat(isWaitingToJoin ? _tournamentTimerBlueColor : _tournamentTimerOrangeColor, Plates.Round);
        _tournamentTimer.Offset = isWaitingToJoin ? _tournamentTimerCenterPoint : _tournamentTimerHeaderPoint;
        StartTournamentTimer(Leaderboard.TournamentSecondsRemaining);
    }
}
