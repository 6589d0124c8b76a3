using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

// Where the chest and garage screens point at nothing, the road presses what their step is about, found by its caption.
sealed partial class FirstRoad
{
    static readonly (Type Window, Func<string> Caption)[] Lookups =
    [
        (typeof(ChestPreviewPopup), () => Strings.ChestOpenNow),
        (typeof(ChestPreviewPopup), () => Strings.ChestOpen),
        (typeof(TankPartInfoPopup), () => Strings.TankPartUpgrade),
    ];

    Button? StepOfScreen() => UI.ActiveWindow is not { } window ? null
        : Lookups.Where(lookup => lookup.Window == window.GetType())
            .Select(lookup => run.Shown<Button>(window).Find(button => run.CanReach(button) && Says(button, lookup.Caption())))
            .FirstOrDefault(button => button != null);

    static bool Says(Button button, string caption) =>
        button.GetComponentsInChildren<Label>().Exists(label => label.Text.Equals(caption, StringComparison.OrdinalIgnoreCase));
}
