namespace Vornex.Ui.Battle;

// TODO: the display over a tank.
public sealed partial class UITankHud : Component;
