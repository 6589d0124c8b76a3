using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;

namespace Vornex.Playtest;

sealed partial class PlatformVerb
{
    // The remote configuration switches the overlay, as it does on a phone; a tap in it resets its extremes.
    static void ToggleFrameRate(Run run)
    {
        Configure("TRUE");
        run.WaitUntil(() => run.GuiShows("AVG FPS"), "the frame rate to show");
        run.Wait(1.2f);
        run.Shot("frame-rate");
        run.Check(ZelFPS.Instance!.MaxFPS > 0, "The overlay has measured nothing.");

        // The overlay's text lets the pointer through to the game, and at the top of the menu there is nothing to press.
        run.ClickAt(Gui.Flip(run.FindGui(element => element.Text.StartsWith("FPS:"), "the frame rate").Rect.Center));
        run.Check(ZelFPS.Instance.MaxFPS == 0, "A tap in the overlay did not reset it.");

        Configure("FALSE");
        run.WaitUntil(() => !run.GuiShows("AVG FPS"), "the frame rate to go");
        run.Report["frameRateToggled"] = true;
    }

    static void Configure(string showFrameRate)
    {
        var config = new Dictionary<string, string>(PlatformZelcore.Current!.RemoteParameters!) 
        {
            ["ZEL_SHOW_FPS"] = showFrameRate,
            ["ZEL_FPS_POS"] = "TCENTER",
        };
        Zelcore.RefreshConfig(config);
    }
}
