namespace Vornex.Ui.Garage;

// TODO: the garage.
public sealed partial class TankWindow : Window;
