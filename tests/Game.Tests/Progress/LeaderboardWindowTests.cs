using Newtonsoft.Json.Linq;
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
using static Vornex.Game.Tests.Backend.ScriptedServer;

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

    static Button TabButton(string title) => Scenes.FindAll<Button>().Find(button => button.Label?.Text == title)!;

    [Fact]
    public void A_tournament_button_left_on_screen_after_the_balance_dropped_its_tournament_does_nothing_not_even_click()
    {
        Assert.True(CommonBalance.GetTournamentBattleSlotIndex() >= 0);
        LeaderboardWindow.OpenWithTab(LeadersTab.Friends);
        StepUntil(() => UI.ActiveWindow is LeaderboardWindow && !UI.Instance.IsSwitchingWindow, seconds: 2);
        Assert.False(IsSoundPlaying);

        foreach (var slot in CommonBalance.Data.BattleSlots)
            slot.IsTournament = false;
        TabButton(Strings.LeadersTabTournaments).Click();
        Assert.False(IsSoundPlaying);

        TabButton(Strings.LeadersTabGlobal).Click();
        Assert.True(IsSoundPlaying);
    }

    [Theory]
    [InlineData("1, 3, 10", new[] { "1", "2-3", "4-10" })]
    [InlineData("4, 9, 40, 90", new[] { "1-4", "5-9", "10-40", "41-90" })]
    public void The_tournament_prizes_follow_the_balance_loaded_after_the_window_was_prepared(string lastPlaces, string[] shown)
    {
        UI.GetWindow<LeaderboardWindow>().Preload();
        var table = JObject.Parse(Table("TournamentSettings"));
        var coins = new JObject();
        foreach (string lastPlace in lastPlaces.Split(", "))
            coins[lastPlace] = new JArray(Enumerable.Repeat(100, 10));
        table["CoinRewards"] = coins;
        TournamentSettings.Load(table.ToString());

        Leaderboard.IsInActiveTournament = false;
        Leaderboard.ClearTournamentCache();
        Server.Script(Signed("Leaderboard: { Items: [{ UsrId: 2 }] }"));
        LeaderboardWindow.OpenWithTab(LeadersTab.Tournaments);
        StepUntil(() => UI.ActiveWindow is LeaderboardWindow && !UI.Instance.IsSwitchingWindow, seconds: 2);
        FinishRequests();

        // A prize's first label is its places.
        var prizes = Scenes.FindAll<UILeaderboardRewardItem>();
        Assert.Equal(shown, prizes.Select(prize => prize.GetComponentsInChildren<Label>()[0].Text));
    }
}
