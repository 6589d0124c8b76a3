/*
 * Checks the chest score panel against the static ChestScore.Mvp, which the tests set by hand
 * before calling Refresh. The constructor puts a panel into the notification container with a
 * known score, and later steps let its counting and pulsing run. Because the score outlives a
 * test, Dispose sets it again before the base world is taken down.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using ScriptedServer = Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Garage;

public sealed class ChestScorePanelTests : ShellWorld
{
    readonly UIChestScore _panel;

    /// <summary>
    /// The first Refresh stores a score of 0 in the panel, the value from which later counting
    /// starts.
    /// </summary>
    public ChestScorePanelTests()
    {
        (ChestScore.Mvp.Value, ChestScore.Mvp.ChestCount, ChestScore.Mvp.NextChestRemaining) = (0, 1, TimeSpan.FromHours(1));
        UIChestScore.Of(out _panel, UIChestScoreType.Mvp).Into(UI.Instance.NotificationContainer);
        _panel.Refresh();
    }

    public override void Dispose()
    {
        (ChestScore.Mvp.Value, ChestScore.Mvp.ChestCount, ChestScore.Mvp.NextChestRemaining) = (0, 0, TimeSpan.FromDays(1));
        base.Dispose();
    }

    static int Target => UserProgress.Data.MvpChestScore;
    IdleMotion Throb => _panel.GetComponentsInChildren<IdleMotion>(includeInactive: true).Single(motion => motion.Pulse > 0);

    /// <summary>
    /// The refresh while hidden stores 1 without a count. Half a second after the score becomes 2
    /// the bar still reads 1, so counting began there; a panel that had ignored the hidden refresh
    /// would start from 0.
    /// </summary>
    [Fact]
    public void A_hidden_panel_keeps_up_with_the_score_so_it_later_counts_up_only_what_came_after()
    {
        Assert.Equal(0, _panel.GetSavedChestScoreValue());
        _panel.SceneObject.SetActive(false);
        ChestScore.Mvp.Value = 1;
        _panel.Refresh();
        Assert.Equal(1, _panel.GetSavedChestScoreValue());

        _panel.SceneObject.SetActive(true);
        ChestScore.Mvp.Value = 2;
        _panel.Refresh();
        StepSeconds(0.5f);
        Assert.Equal("1/" + Target, ShownScore());
        StepSeconds(2);
        Assert.Equal("2/" + Target, ShownScore());
    }

    /// <summary>
    /// Both conditions are needed: one point below the target fails even with a chest left, and so
    /// does a reached target with none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    public void Only_a_chest_that_can_be_taken_now_throbs(int reachedTarget, int chests, bool throbs)
    {
        (ChestScore.Mvp.Value, ChestScore.Mvp.ChestCount) = (reachedTarget == 1 ? Target : Target - 1, chests);
        _panel.Refresh();
        StepSeconds(0.2f);
        Assert.Equal(throbs, Throb.Enabled);

        // Hiding has to restore the scale as well as stop the motion, or the chest would keep
        // whatever size the pulse had reached.
        _panel.OnHidden();
        StepSeconds(0.2f);
        Assert.False(Throb.Enabled);
        Assert.Equal(Vector3.One, Throb.Transform.LocalScale);
    }

    [Fact]
    public void A_taken_chest_whose_reward_holds_no_chest_is_logged_by_the_panel()
    {
        (ChestScore.Mvp.Value, ChestScore.Mvp.ChestCount) = (Target, 1);
        _panel.Refresh();
        Step();
        // The reply is scripted before the click that sends the request. It is a valid reward
        // holding coins but no chest, so the request succeeds and the panel is what reports the
        // problem.
        Server.Script(ScriptedServer.Signed("Reward: { Items: [{ Type: 'Coins', Count: 30 }] }"));

        _panel.GetComponentsInChildren<Button>().Single().Click();
        FinishRequests();

        Assert.Single(Server.Requests, request => request.Path.Contains("TakeMvpChest"));
        Assert.Contains(Errors, error => error.StartsWith("UIChestScore: Invalid or missing reward: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(UIChestScoreType.Mvp)]
    [InlineData(UIChestScoreType.Wins)]
    public void The_bar_shows_the_score_icon_of_its_own_kind(UIChestScoreType type)
    {
        UIChestScore.Of(out var panel, type).Into(UI.Instance.NotificationContainer);
        try
        {
            panel.Refresh();
            // Inactive images are included and then filtered by their own flag, so the test also
            // fails if both icons are switched on.
            var shown = panel.GetComponentsInChildren<ProgressBar>(includeInactive: true).Single()
                .GetComponentsInChildren<Image>(includeInactive: true)
                .Where(image => (image.Sprite == Icons.Crown || image.Sprite == Icons.Medal) && image.SceneObject.ActiveSelf)
                .Select(image => image.Sprite);
            Assert.Equal([type == UIChestScoreType.Wins ? Icons.Crown : Icons.Medal], shown);
        }
        finally
        {
            // This second panel shares the container with the one from the constructor, so it is
            // removed even when an assertion fails.
            EngineObject.Destroy(panel.SceneObject);
        }
    }

    string ShownScore() => _panel.GetComponentsInChildren<ProgressBar>().Single().Label.Text;
}
