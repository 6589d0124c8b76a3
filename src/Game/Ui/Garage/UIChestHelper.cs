namespace Vornex.Ui.Garage;

// TODO: the chest that opens.
public sealed partial class UIChestHelper : Component
{
    public bool Show(Reward? reward, Action? callback = null, ChestType? defaultType = null) => false;
}
