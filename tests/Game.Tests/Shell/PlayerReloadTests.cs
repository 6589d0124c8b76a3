/*
 * Checks when the client fetches the player record again once its next quest is due. Each test
 * opens a window, scripts the server's reply, loads a record due in two seconds, and counts
 * fetches as the clock advances. The main menu fetches on time, while another screen puts the
 * fetch off until the menu returns.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using ScriptedServer = Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Shell;

public sealed class PlayerReloadTests : ShellWorld
{
    const float QuestDue = 2;

    public PlayerReloadTests()
    {
        UI.Register<MainWindow>(MainWindow.Layout);
        UI.Register<Elsewhere>(_ => Kit.Group());
    }

    /// <summary>
    /// Counts over the whole test, so the zero asserted before the due time also shows that loading
    /// the record sent no such request.
    /// </summary>
    int Fetches => Server.Requests.Count(request => request.Path.Contains("GetOrCreate"));

    [Fact]
    public void On_the_main_menu_the_record_is_fetched_again_as_soon_as_its_quest_is_due()
    {
        ShowAndSettle<MainWindow>();
        Server.Script(ScriptedServer.Signed(UserWith("")));
        LoadPlayer($""" "NextQuestSeconds": {QuestDue} """);

        StepSeconds(QuestDue - 0.2f);
        Assert.Equal(0, Fetches);
        StepSeconds(0.5f);
        // 1.8 seconds gave no fetch; 2.3 seconds gives exactly one.
        Assert.Equal(1, Fetches);
    }

    [Fact]
    public void Elsewhere_the_fetch_waits_for_the_main_menu_and_comes_within_a_second_of_it()
    {
        ShowAndSettle<Elsewhere>();
        Server.Script(ScriptedServer.Signed(UserWith("")));
        LoadPlayer($""" "NextQuestSeconds": {QuestDue} """);

        StepSeconds(QuestDue + 3);
        Assert.Equal(0, Fetches);
        ShowAndSettle<MainWindow>();
        StepSeconds(1);
        Assert.Equal(1, Fetches);
    }

    sealed class Elsewhere : Window
    {
        public override bool IsPopup => false;
    }
}
