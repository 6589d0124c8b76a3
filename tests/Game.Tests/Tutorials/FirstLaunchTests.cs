/*
 * Checks the tutorial overlay of a first launch: its layout on wide screens, its opening view and
 * removal, and how it starts the first battle. The overlay is a single static instance, and screen
 * size is shared as well, so the layout test puts the size back.
 */
using Vornex.App.Startup;
using Vornex.Engine.Canvas;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;

namespace Vornex.Game.Tests.Tutorials;

public sealed class FirstLaunchTests : ShellWorld
{
    [Theory]
    [InlineData(1440, 720, -100)]
    [InlineData(1280, 720, 0)]
    public void The_first_launch_overlay_and_the_hints_keep_clear_of_a_notch_on_a_wide_screen(int width, int height, float offset)
    {
        var before = Screen.Size;
        try
        {
            // The size must be set and the device checked before the overlays are added. At 1440
            // by 720 (2:1) the expected width delta is -100; at 1280 by 720 (16:9) it is 0.
            Screen.Resize(width, height);
            UIUtils.CheckDevice();
            TutorialUI.AddToScene();
            TutorialMessageUI.InitInstance(TutorialMessageUI.Instance!);
            Step();

            Assert.All([TutorialUI.Instance!.Transform, TutorialMessageUI.Instance!.Transform], overlay =>
                Assert.Equal(new Vector2(offset, 0), Scalable(overlay).SizeDelta));
        }
        finally
        {
            Screen.Resize((int)before.X, (int)before.Y);
            UIUtils.CheckDevice();
        }
    }

    [Fact]
    public void The_overlay_starts_on_its_loading_view_and_an_earlier_one_is_destroyed()
    {
        TutorialUI.AddToScene();
        Step();
        var first = TutorialUI.Instance!;

        // Trailing dots are trimmed so the match does not depend on how many are showing.
        Assert.True(Shows(Strings.TutorialBasicLoading.TrimEnd('…', '.')));
        Assert.False(Shows(Strings.TutorialBasicStart));
        Assert.True(TutorialUI.DestroyInstance());
        // The variable still holds a reference; a destroyed scene object compares equal to null.
        Assert.True(first == null);
        Assert.False(TutorialUI.DestroyInstance());
    }

    [Fact]
    public void The_start_action_starts_the_first_battle_with_no_press_of_a_button_between()
    {
        Scenes.Register(StartupManager.MainScene, () => { });
        Spawn<NetworkManager>();
        TutorialUI.AddToScene();
        Step();
        Action<bool>? start = null;
        // The overlay hands over the start action instead of running it, so the test can first
        // confirm that no match has begun.
        TutorialUI.ShowMatchMaking(action => start = action);
        StepUntil(() => start != null, seconds: 10);
        Assert.DoesNotContain(Logs, entry => entry.Text.StartsWith("StartMatch", StringComparison.Ordinal));

        start!(false);
        StepUntil(() => Logs.Exists(entry => entry.Text.StartsWith("StartMatch", StringComparison.Ordinal)), seconds: 5);

        Assert.Equal((BattleType.TutorialBasic, -1), (NetworkManager.Instance!.BattleType, NetworkManager.Instance.BattleSlotIndex));
        Assert.Null(TutorialUIController.Hand);
    }

    static RectTransform Scalable(Transform overlay) =>
        overlay.SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true).Find(rect => rect.Name == "Scalable")!;
}
