namespace Vornex.Ui.Garage;

// TODO: the prompt for missing coins or gems.
public sealed partial class NoMoneyPopup
{
    public static void ShowGoldConfirm(int count, Action<bool>? callback) { }

    public static void ShowGemsConfirm(int count) { }
}
