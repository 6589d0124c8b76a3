namespace Vornex.Ui.Garage;

// TODO: a part's details.
public sealed partial class TankPartInfoPopup
{
    public static void ShowInfo(TankPart part) { }
}
