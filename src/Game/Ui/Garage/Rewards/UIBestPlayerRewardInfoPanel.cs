namespace Vornex.Ui.Garage;

// TODO: the result screen's best-player notice. ResultWindow2 holds it and shows it.
public sealed partial class UIBestPlayerRewardInfoPanel : Component
{
    public static Node Layout(UIBestPlayerRewardInfoPanel panel) => Kit.Group();

    public void Show(BattleType battleType, Action? callback) => callback?.Invoke();
}
