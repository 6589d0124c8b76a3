namespace Vornex.Ui.Garage;

// TODO: the garage.
public sealed partial class TankWindow : Window
{
    public static Window? ReturnWindow { get; set; }

    public TankPartClass SelectedClass { get; set; }
    public TankPartType SelectedCommanderType { get; private set; }
    public override bool IsPopup => false;
}
