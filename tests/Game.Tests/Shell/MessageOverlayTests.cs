/*
 * Drives the message overlay through real clicks and checks which of them reach a message's
 * handler. Answers are collected in a list, true for accepting and false for refusing, so their
 * order and number are checked together. The last test starts from a server reply and follows the
 * message to a scene change.
 */
using ScriptedServer = Vornex.Game.Tests.Backend.ScriptedServer;
using Vornex.App.Startup;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Ui.Framework.Messages;

namespace Vornex.Game.Tests.Shell;

public sealed class MessageOverlayTests : ShellWorld
{
    static readonly Vector2 Outside = new(20, 20);

    readonly List<bool> _answers = [];

    [Fact]
    public void A_click_outside_accepts_information_but_does_not_answer_a_question()
    {
        UIMessageOverlay.ShowConfirm("Sure?", "Yes", "No", _answers.Add);
        StepSeconds(0.3f);
        ClickAt(Outside);
        Assert.Empty(_answers);
        Click("No");

        UIMessageOverlay.ShowInfo("Done", "OK", _answers.Add);
        StepSeconds(0.3f);
        ClickAt(Outside);
        UIMessageOverlay.Hide();
        // The false comes from No and the true from the click outside; Hide adds no answer of its
        // own.
        Assert.Equal([false, true], _answers);
    }

    [Fact]
    public void A_handler_can_show_the_next_message()
    {
        UIMessageOverlay.ShowInfo("First", "OK", _ => UIMessageOverlay.ShowInfo("Second", "OK"));
        Click("OK");
        Assert.True(Shows("Second"));
    }

    [Fact]
    public void A_replacing_message_has_its_own_delay_and_handler()
    {
        UIMessageOverlay.ShowConfirm("First", "Yes", "No", _ => Assert.Fail("replaced"), delay: 1);
        UIMessageOverlay.ShowInfo("Second", "OK", _answers.Add, delay: 2);
        StepSeconds(1.5f);
        // At 1.5 seconds the first message's delay of 1 is over but the second's delay of 2 is
        // not, so the click must be ignored.
        ClickAt(Outside);
        Assert.Empty(_answers);

        StepSeconds(0.5f);
        Click("OK");
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void A_ban_shows_the_maintenance_message_whose_button_restarts_the_game()
    {
        // The restart loads this scene by name, so it is registered before the button is clicked.
        Scenes.Register(StartupManager.StartupScene, () => { });
        Server.Script(ScriptedServer.Signed("Errors: [11]"));
        User.LoadCurrent(callback: null);
        StepUntil(() => Shows(Strings.TechnicalWorks));
        Assert.Contains("Unsupported app stop request: UserBanned", Errors);

        Click(Strings.RetryButton);
        StepUntil(() => Scenes.ActiveName == StartupManager.StartupScene, seconds: 1);
    }
}
