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
    protected override void AfterShown()
    {
        if (!TutorialMetaController.NeedCommanderTutorial)
            return;

        EventSystemHolder.IsInputEnabled = false;
        StartTask(AnnounceCommanders());
    }

    static void Tell(string message, Action then) => TutorialMessageUI.ShowPopup(message, showButton: true, centered: true, then);

    static IEnumerator PresentCommanders()
    {
        RewardItem[] rewardsToShow =
        [
            .. User.Current.GetParts(TankPartClass.Commander).Select(part => new RewardItem(ItemType.TankPart, part.Count, part.Type)),
        ];
        // The card preview's own button turns to the next card, as it does for any reward; each visit starts from the first.
        var preview = UI.RewardItemPreview;
        foreach (var card in rewardsToShow)
        {
            UIRewardItemPreview.wasBtnClicked = false;
            UI.ChestHelper.SceneObject.SetActive(true);
            preview.SceneObject.SetActive(true);
            preview.Refresh(card, true);
            yield return Wait.Until(() => UIRewardItemPreview.wasBtnClicked);
        }

        preview.Hide();
        UI.ChestHelper.SceneObject.SetActive(false);
        Tell(Strings.TutorialCmndrOverview, OpenGarage);
    }

    static void OpenGarage()
    {
        UI.GetWindow<TankWindow>().SelectedClass = TankPartClass.Commander;
        UI.Instance.ShowTanksWindow();
    }

    // Whichever way the window opened, the tutorial begins a second after the ladder has stopped, and gives the input back then.
    IEnumerator AnnounceCommanders()
    {
        yield return Wait.Until(() => _climb is null or { IsDone: true });
        yield return Wait.Seconds(1);
        EventSystemHolder.IsInputEnabled = true;
        Tell(Strings.TutorialCmndrStart, () => StartTask(PresentCommanders()));
    }
}
