/*
 * Makes the quests window a popup, with no chest effect and an empty progress effect.
 */
namespace Vornex.Ui.Progress;

// TODO: the quests.
public sealed partial class QuestsPopup : Window
{
    public override bool IsPopup => true;
    public SceneObject? ChestFX => null;

    public void PlayQuestProgressEffect(RewardItem questPointsReward) { }
}
