/*
 * Checks that a tutorial hand on the shared bar's profile button disappears when the screen
 * changes, while a hand placed on a window's own transform survives a change, using two empty
 * windows as the screens.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Tutorials;

public sealed class ProfileHandTests : ShellWorld
{
    public ProfileHandTests()
    {
        UI.Register<Away>(_ => Kit.Group());
        UI.Register<Elsewhere>(_ => Kit.Group());
        // Starting on a settled screen makes the first SwitchTo a real change; a hand spawned
        // mid-switch could be judged against the wrong screen.
        UI.ShowWindow<Away>();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
    }

    // The bar stays up over other screens, where its profile button opens nothing.
    [Fact]
    public void The_hand_on_the_bars_profile_leaves_with_the_screen_it_was_put_up_on_but_another_hand_stays()
    {
        UI.Instance.UserInfo.SpawnTutorHand();
        Assert.NotNull(TutorialUIController.Hand);
        SwitchTo<Elsewhere>();
        Assert.Null(TutorialUIController.Hand);

        var own = TutorialUIController.Instance.SpawnHand(UI.GetWindow<Elsewhere>().Transform, Vector3.Zero, false, Vector2.Zero, 0);
        SwitchTo<Away>();
        Assert.Same(own, TutorialUIController.Hand);
    }

    void SwitchTo<T>() where T : Window
    {
        UI.ShowWindow<T>();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
    }

    sealed class Away : Window
    {
        public override bool IsPopup => false;
    }

    sealed class Elsewhere : Window
    {
        public override bool IsPopup => false;
    }
}
