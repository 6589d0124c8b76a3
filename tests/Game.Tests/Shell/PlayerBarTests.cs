/*
 * Checks how the player bar moves from the values it last showed to those of the loaded record.
 * The last shown values live in LocalConfig, one for each item type, and CheckRewards compares
 * them with the current player. Each test therefore loads a record, sets the stored counts and
 * only then calls CheckRewards.
 */
using System.Globalization;
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class PlayerBarTests : ShellWorld
{
    public PlayerBarTests() => UI.Register<MainWindow>(MainWindow.Layout);

    [Fact]
    public void A_gain_after_a_counted_battle_counts_up_from_what_the_bar_last_showed()
    {
        LoadPlayer(""" "Exp": 16, "Level": 1 """);
        LocalConfig.SetLastRewardItemCount(ItemType.Exp, 4);
        LocalConfig.SetLastRewardItemCount(ItemType.Level, 1);
        LocalConfig.SetLastRewardItemCount(ItemType.League, User.Current.League);
        // The battle's 12 points explain the whole gain here: 16 - 12 = 4, the same as the stored
        // count.
        BattleStats.Current = BattleWith(new RewardItem(ItemType.Exp, 12));
        UI.Instance.UserInfo.CheckRewards();
        Assert.Equal("4/", ShownExpAfter(0.1f));
        StepSeconds(4);

        // An upgrade's six points, with the battle's result still current.
        LoadPlayer(""" "Exp": 22, "Level": 1 """);
        UI.Instance.UserInfo.CheckRewards();

        // Subtracting the battle's 12 points again would start the count at 22 - 12 = 10; the
        // stored 16 has to win.
        Assert.Equal("16/", ShownExpAfter(0.1f));
        StepSeconds(4);
        Assert.Equal("22/", ShownExpAfter(0));
    }

    /// <summary>
    /// The stored count ends as the larger of the two: 30 stays when trophies drop to 20, and 20
    /// rises to 30.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 30)]
    [InlineData(20, 30, 30)]
    [InlineData(0, 0, 0)]
    public void Trophies_become_the_last_shown_only_when_they_exceed_it_so_a_fall_is_not_celebrated(int lastShown, int trophies, int stored)
    {
        LoadPlayer($$""" "Exp": 0, "Level": 1, "Trophies": {{trophies}} """);
        // Experience, level and league are stored as the record has them, which leaves trophies as
        // the only difference.
        LocalConfig.SetLastRewardItemCount(ItemType.Exp, 0);
        LocalConfig.SetLastRewardItemCount(ItemType.Level, 1);
        LocalConfig.SetLastRewardItemCount(ItemType.League, User.Current.League);
        LocalConfig.SetLastRewardItemCount(ItemType.Trophy, lastShown);

        UI.Instance.UserInfo.CheckRewards();
        StepSeconds(3);

        Assert.Equal(stored, LocalConfig.GetLastRewardItemCount(ItemType.Trophy));
    }

    /// <summary>
    /// Only the last case has a league that is both above the last shown one and equal to the
    /// player's best. A fall from 3 to 2, or staying at 2 below a best of 3, brings no celebration.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, false)]
    [InlineData(3, 2, 3, false)]
    [InlineData(2, 2, 3, false)]
    [InlineData(1, 2, 2, true)]
    public void Only_a_new_best_league_is_celebrated_and_holds_the_input(int lastShown, int league, int maxLeague, bool isLeagueUp)
    {
        LoadPlayer($$""" "Exp": 0, "Level": 1, "League": {{league}}, "MaxLeague": {{maxLeague}} """);
        LocalConfig.SetLastRewardItemCount(ItemType.Exp, 0);
        LocalConfig.SetLastRewardItemCount(ItemType.Level, 1);
        LocalConfig.SetLastRewardItemCount(ItemType.League, lastShown);
        // Input starts switched off, so finding it on afterwards proves that CheckRewards released
        // it.
        EventSystemHolder.IsInputEnabled = false;

        Assert.Equal(isLeagueUp, UI.Instance.UserInfo.CheckRewards());
        Assert.Equal(!isLeagueUp, EventSystemHolder.IsInputEnabled);
        // The switch is static, so it is put back on after the case that leaves it off.
        EventSystemHolder.IsInputEnabled = true;
    }

    static BattleStats BattleWith(RewardItem line) => new(BattleType.TeamDeathMatch, 0) { Reward = new Reward(null, [line]) };

    /// <summary>
    /// Finds the bar's label by its ending, a slash and the experience that level 1 needs, so it
    /// serves only records at level 1. It returns the text up to and including the slash, as "16/",
    /// and throws if no label matches.
    /// </summary>
    string ShownExpAfter(float seconds)
    {
        StepSeconds(seconds);
        var label = Scenes.FindAll<Label>().Find(label => label.Text.EndsWith('/' + UserProgress.Data.GetNextLevelExp(1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal))!;
        return label.Text[..(label.Text.IndexOf('/') + 1)];
    }
}
