/*
 * Drives the gallery through simulated input and checks what the widgets then show. Tour opens the
 * popup, tries the controls, switches to the lists, then closes it and visits the icon page. The
 * order matters, because each click needs the screen that the step before it left showing.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;

namespace Vornex.Playtest;

sealed partial class WidgetGallery
{
    /// <summary>Clicks, drags and types through every widget, and leaves only the heads-up display showing.</summary>
    public void Tour(Run run)
    {
        run.Click(_open);
        TryControls(run);
        run.Shot("widgets-controls");

        run.Click("LISTS");
        TryLists(run);
        run.Shot("widgets-lists");

        // This has to be asked while the popup is open, since the ICONS tile behind it is clicked
        // right after closing.
        run.Check(!run.CanReach(_browse), "The popup's dimmer let the pointer through.");
        run.Click(_close);
        run.Click("ICONS");
        run.Reach(_back);
        run.Wait(Theme.TweenSeconds);
        run.Shot("widgets-icons");
        run.Click(_back);
    }

    void TryControls(Run run)
    {
        run.Click(_switch);
        run.Click(_checkbox);
        run.Check(_switch.IsOn && _checkbox.IsOn, "A toggle did not switch on.");

        // A sixth of the width past the middle is about 0.67, which the slider's handler
        // multiplies by 10 and rounds to 7.
        run.Drag(_slider, new Vector2(_slider.RectTransform.ScreenRect.Width / 6, 30));
        run.Check(_progress.Label.Text == "7/10", $"The slider stopped at {_slider.Value}.");

        run.Type(_name, "Marmott");
        run.Tap(Key.Backspace);
        Clipboard.Text = " <b>№1";
        run.Tap(Key.Control, Key.V);
        run.Check(_name.Text == "Marmot <b>№1", $"The field holds \"{_name.Text}\".");

        run.Check(!run.CanReach(_locked), "A locked button can be pressed.");
        run.Click(_buy);
        run.WaitUntil(() => _coins.Label.Text == "2450", "the coins to count up", seconds: 2);
    }

    void TryLists(Run run)
    {
        float unit = RectTransform.Canvas!.ScaleFactor;
        run.Drag(_ranking, new Vector2(0, 100 * unit), seconds: 0.1f);
        run.WaitUntil(() => _ranking.Velocity == 0, "the list to come to rest");
        // The resting place is well past the 100 units dragged only if the list glided, and it is
        // also the baseline for the wheel check, so the list must stop first.
        float flungTo = _ranking.ScrollPosition;
        run.Check(flungTo > 150, $"The list did not glide on: it is at {flungTo}.");

        run.Wheel(_ranking, -20);
        run.Wait(0.5f);
        run.Check(_ranking.ScrollPosition > flungTo + 1000, "The wheel did not scroll the list.");
        run.Check(_ranking.Content.Transform.ChildCount < 10, "The list did not recycle its rows.");

        bool isClicked = false;
        _lastCard.Clicked += () => isClicked = true;
        // Twelve cards of 112 need at least 1344 units, more than the popup's 940, so the row
        // cannot show them all at once.
        run.Click(_lastCard);
        run.Check(isClicked, "The card at the far end of the row was not clicked.");
    }
}
