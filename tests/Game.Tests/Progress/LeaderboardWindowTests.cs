/*
 * Checks that the tournament tab's button does nothing once it no longer agrees with the balance.
 * Each test opens the window on the friends tab, waits for the switch to end, changes the
 * IsTournament flags of the battle slots under the open window, and then clicks. Whether a click
 * was accepted is judged by its sound, so each click under test starts from silence.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Game.Tests.Progress;

public sealed class LeaderboardWindowTests : ShellWorld
{
    public LeaderboardWindowTests()
    {
        _ = AudioManager.Instance;
        UI.Register<LeaderboardWindow>(LeaderboardWindow.Layout);

        // A reward left waiting by an earlier test would open the tournament tab and its popup over the window.
        Leaderboard.TournamentRewardPlace = 0;
    }

    static bool IsSoundPlaying => Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying);

    /// <summary>
    /// Finds a button by its localised title among all in the scene, and gives null if none has it,
    /// so a missing tab fails at the point of use.
    /// </summary>
    static Button TabButton(string title) => Scenes.FindAll<Button>().Find(button => button.Label?.Text == title)!;

    [Fact]
    public void A_tournament_button_left_on_screen_after_the_balance_dropped_its_tournament_does_nothing_not_even_click()
    {
        // The case needs a tournament to take away; without one, the silence below would prove
        // nothing.
        Assert.True(CommonBalance.GetTournamentBattleSlotIndex() >= 0);
        LeaderboardWindow.OpenWithTab(LeaderboardWindow.LeadersTab.Friends);
        StepUntil(() => UI.ActiveWindow is LeaderboardWindow && !UI.Instance.IsSwitchingWindow, seconds: 2);
        Assert.False(IsSoundPlaying);

        foreach (var slot in CommonBalance.Data.BattleSlots)
            slot.IsTournament = false;
        TabButton(Strings.LeadersTabTournaments).Click();
        Assert.False(IsSoundPlaying);

        // A click on a working tab does sound, which shows that the silence before it was a
        // refusal and not missing audio.
        TabButton(Strings.LeadersTabGlobal).Click();
        Assert.True(IsSoundPlaying);
    }

    [Fact]
    public void A_tournament_button_shown_for_a_tournament_that_the_balance_gained_after_the_window_started_does_nothing()
    {
        var tournaments = Array.FindAll(CommonBalance.Data.BattleSlots, slot => slot.IsTournament);
        Assert.NotEmpty(tournaments);
        // Takes the tournaments out before the window opens, so that it starts without one; the
        // array keeps the same slots for turning them on again.
        foreach (var slot in tournaments)
            slot.IsTournament = false;
        LeaderboardWindow.OpenWithTab(LeaderboardWindow.LeadersTab.Friends);
        StepUntil(() => UI.ActiveWindow is LeaderboardWindow && !UI.Instance.IsSwitchingWindow, seconds: 2);

        foreach (var slot in tournaments)
            slot.IsTournament = true;
        TabButton(Strings.LeadersTabGlobal).Click();
        // Gives the sound of the click on the global tab time to end.
        StepSeconds(1);
        var tournamentButton = TabButton(Strings.LeadersTabTournaments);
        Assert.True(tournamentButton.SceneObject.ActiveInHierarchy);
        Assert.False(IsSoundPlaying);

        tournamentButton.Click();
        Assert.False(IsSoundPlaying);
        Assert.False(Scenes.FindAll<UITournamentTab>().Exists(tab => tab.SceneObject.ActiveInHierarchy));
    }
}
