/*
 * Checks the hooks that can refuse to open or close the log console. Setting IsVisible asks the
 * hooks in the static lists OnBeforeOpen and OnBeforeClose, and the hooks here write down their
 * names, so the test sees both the outcome and who was asked.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tests;

public class LogConsoleTests : CanvasTest
{
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_console_opens_and_closes_only_when_every_hook_agrees_and_every_hook_is_asked(
        bool opening, bool closing, bool staysOpen)
    {
        var console = EngineObject.Instantiate(LogConsole.Template(), Root.Transform).GetComponent<LogConsole>()!;
        var asked = new List<string>();
        Func<bool> open = () => { asked.Add("open"); return opening; };
        Func<bool> close = () => { asked.Add("close"); return closing; };
        Func<bool> listener = () => { asked.Add("listener"); return true; };
        LogConsole.OnBeforeOpen.AddRange([open, listener]);
        LogConsole.OnBeforeClose.AddRange([close, listener]);
        try
        {
            console.IsVisible = true;
            Assert.Equal(opening, console.IsVisible);
            console.IsVisible = false;
            Assert.Equal(staysOpen, console.IsVisible);
            // The listener is asked even after a refusal. When opening was refused, hiding the
            // still hidden console asks no close hook.
            Assert.Equal(opening ? ["open", "listener", "close", "listener"] : ["open", "listener"], asked);
        }
        finally
        {
            // The lists are static and outlive the test, so it takes out its own hooks and leaves
            // others in place.
            LogConsole.OnBeforeOpen.RemoveAll(hook => hook == open || hook == listener);
            LogConsole.OnBeforeClose.RemoveAll(hook => hook == close || hook == listener);
        }
    }
}
