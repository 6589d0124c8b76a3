using System.Globalization;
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
        BattleStats.Current = BattleWith(new RewardItem(ItemType.Exp, 12));
        UI.UserInfo.CheckRewards();
        Assert.Equal("4/", ShownExpAfter(0.1f));
        StepSeconds(4);

        // An upgrade's six points, with the battle's result still current.
        LoadPlayer(""" "Exp": 22, "Level": 1 """);
        UI.UserInfo.CheckRewards();

        Assert.Equal("16/", ShownExpAfter(0.1f));
        StepSeconds(4);
        Assert.Equal("22/", ShownExpAfter(0));
    }

    static BattleStats BattleWith(RewardItem line) => new(BattleType.TeamDeathMatch, 0) { Reward = new Reward(null, [line]) };

    string ShownExpAfter(float seconds)
    {
        StepSeconds(seconds);
        var label = Scenes.FindAll<Label>().Find(label => label.Text.EndsWith('/' + UserProgress.Data.GetNextLevelExp(1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal))!;
        return label.Text[..(label.Text.IndexOf('/') + 1)];
    }
}
