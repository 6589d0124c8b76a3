namespace Vornex.Ui.Garage;

// TODO: the preview of one reward.
public sealed partial class UIRewardItemPreview : Component
{
    public static bool wasBtnClicked;

    public void Refresh(RewardItem item, bool isStandalone) => wasBtnClicked = true;
    public void Hide() { }
}
