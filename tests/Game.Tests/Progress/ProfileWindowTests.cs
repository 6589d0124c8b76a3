using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Profile;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Progress;

public sealed class ProfileWindowTests : ShellWorld
{
    public ProfileWindowTests()
    {
        UI.Register<Board>(_ => Kit.Group());
        UI.Register<PlayerProfileWindow>(PlayerProfileWindow.Layout);
        UI.ShowWindow<Board>();
        Settle();
    }

    [Fact]
    public void A_profile_still_on_its_way_shows_nothing_of_the_one_seen_before()
    {
        Server.Script(Signed("Stats: { UsrId: 77, Nick: 'RIVAL', Level: 19, Trophies: 4321 }"));
        Visit(77);
        StepUntil(() => Shows("RIVAL"));
        UI.ShowWindow<Board>();
        Settle();

        Server.Script(Silence);
        Visit(78);
        StepSeconds(0.5f);
        var labels = UI.GetWindow<PlayerProfileWindow>().GetComponentsInChildren<Label>(includeInactive: true);
        Assert.DoesNotContain(labels, label => label.Text is "RIVAL" or "19" or "4321");
    }

    void Visit(int usrId)
    {
        PlayerProfileWindow.ShowProfile(usrId, UI.GetWindow<Board>(), needPlatformMove: true);
        Settle();
    }

    void Settle() => StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);

    sealed class Board : Window
    {
        public override bool IsPopup => false;
    }
}
