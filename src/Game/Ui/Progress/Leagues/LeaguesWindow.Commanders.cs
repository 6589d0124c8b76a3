using Vornex.App.Scene;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Ui.Progress.Leagues;

// The league that unlocks commanders presents them one by one, and sends the player to the garage to choose.
public sealed partial class LeaguesWindow
{
    List<RewardItem>? _rewardsToShow;

    // Never reset: a later visit during the tutorial goes straight on to the overview.
    int _currentItemInd;

    protected override void AfterShown()
    {
        if (!TutorialMetaController.NeedCommanderTutorial)
            return;

        EventSystemHolder.IsInputEnabled = false;
        _rewardsToShow =
        [
            .. User.Current.GetParts(TankPartClass.Commander).Select(part => new RewardItem(ItemType.TankPart, part.Count, part.Type)),
        ];
        StartTask(AnnounceCommanders());
    }

    static void Tell(string message, Action then) => TutorialMessageUI.ShowPopup(message, showButton: true, centered: true, then);

    static void OpenGarage()
    {
        UI.GetWindow<TankWindow>().SelectedClass = TankPartClass.Commander;
        UI.Instance.ShowTanksWindow();
    }

    void OnRewardPreviewClicked()
    {
        if (_rewardsToShow is null)
            return;

        var preview = UI.Instance.RewardItemPreview;
        if (_currentItemInd < _rewardsToShow.Count)
        {
            UI.ChestHelper.SceneObject.SetActive(true);
            preview.SceneObject.SetActive(true);
            preview.Refresh(_rewardsToShow[_currentItemInd], true);
            _currentItemInd++;
            StartTask(RewardPreviewWaiter());
            return;
        }

        preview.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);
        Tell(Strings.TutorialCmndrOverview, OpenGarage);
    }

    // The card preview's own button, which covers the screen behind the card, stands for the ladder's reward preview button
    // (`_btnRewardPreview`);
    // the wait ends with the window, as that button's binding does.
    IEnumerator RewardPreviewWaiter()
    {
        UIRewardItemPreview.wasBtnClicked = false;
        yield return Wait.Until(() => UIRewardItemPreview.wasBtnClicked);
        OnRewardPreviewClicked();
    }

    // Whichever way the window opened, the tutorial begins a second after the ladder has stopped, and gives the input back then.
    IEnumerator AnnounceCommanders()
    {
        yield return Wait.Until(() => _climb is null or { IsDone: true });
        yield return Wait.Seconds(1);
        EventSystemHolder.IsInputEnabled = true;
        Tell(Strings.TutorialCmndrStart, OnRewardPreviewClicked);
    }
}
