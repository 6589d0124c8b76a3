/*
 * Marks itself as a popup through IsPopup, which tells it from a screen.
 */
namespace Vornex.Ui.Garage;

// TODO: the chest's preview.
public sealed partial class ChestPreviewPopup : Window
{
    public override bool IsPopup => true;

    public static void Show(ChestSlot slot) { }
    public static void Show(ChestScore score, ChestType type) { }
}
