/*
 * Draws a column of buttons that call the house banner's public methods, and draws nothing while
 * no banner exists. The local Button function places each one below the last, so the order of the
 * calls is the order on screen.
 */
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Placements;

/// <summary>A tester's overlay of five buttons that drive the house banner directly; a scene carries it when one is wanted.</summary>
public sealed class QuelmiBannerGUI : Component
{
    const string TestSequence = "122333444455555";

    protected override void OnGui()
    {
        if (QuelmiBanner.Instance is not { } banner)
            return;

        // Both sides must be under 960 for the small buttons, so 960 by 640 already gets the large
        // ones.
        bool isSmall = Screen.Width < 960 && Screen.Height < 960;
        var (width, height) = isSmall ? (160f, 40f) : (320f, 80f);
        float y = 5;
        if (Button("QuelmiFullScreen"))
            banner.ShowFullScreen();
        if (Button("QuelmiSmallBanner"))
            banner.ShowSmallBanner();
        if (Button("QuelmiShowPopUp"))
            banner.ShowPopUp();
        if (Button("ShowSmallBannerWithSpecificPosition"))
            banner.ShowSmallBannerWithSpecificPosition(100, 175, 320, 50);
        if (Button("Sequence test (122333444455555)"))
        {
            banner.mainMenuSeqString = banner.moreScreenSeqString = banner.backgroundSeqString = TestSequence;
            banner.UpdateSequences();
            // Only the main-menu turn moves, so repeated presses walk through the string: first
            // the full-screen banner, then the pop-up twice.
            banner.SeqAction(QuelmiBanner.SEQ_TYPE.MAIN_MENU);
        }

        bool Button(string text)
        {
            bool isPressed = Gui.Button(new Rect(5, y, width, height), text);
            y += height + 10;
            return isPressed;
        }
    }
}
