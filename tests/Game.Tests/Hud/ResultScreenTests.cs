using System.Globalization;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Hud;

public class ResultScreenTests : TankYard
{
    static Dictionary<Label, string> Texts() =>
        Scenes.FindAll<Label>().Where(label => label.GetComponentInParent<ResultWindow2>() != null).ToDictionary(label => label, label => label.Text);

    [Fact]
    public void A_reward_counter_keeps_its_last_figure_until_the_rows_come_and_then_counts_for_a_second()
    {
        StartMatch();
        var stats = new BattleStats(BattleType.TeamDeathMatch, 0)
        {
            LocalTeamIndex = Me.GetTeamIndex(), WinnerTeamIndex = Me.GetTeamIndex(), TeamScores = [3, 1], StartTime = 1, EndTime = 100,
            Reward = new Reward(null, [new(ItemType.Coins, 25)]),
        };
        BattleStats.Current = stats;
        ResultWindow2.Show(stats);
        StepUntil(() => UI.ActiveWindow is ResultWindow2);

        StepSeconds(1.5f);
        var waiting = Texts();
        StepSeconds(0.5f);
        var counting = Texts();
        StepSeconds(1.2f);
        var coins = Texts().Single(text => text.Value == "+25").Key;

        Assert.Equal("", waiting[coins]);
        Assert.InRange(int.Parse(counting[coins], CultureInfo.InvariantCulture), 1, 24);
    }
}
