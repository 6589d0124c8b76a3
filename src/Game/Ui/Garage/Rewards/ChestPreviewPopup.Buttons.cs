using Vornex.App.Audio;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class ChestPreviewPopup
{
    void OnStartOpenClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        _chestSlot?.StartOpen(isStarted =>
        {
            if (isStarted)
                RefreshPopup();
        });
    }

    void OnOpenForGemsClicked()
    {
        AudioManager.Play2D(SoundType.Buy4Gems);
        // A slot that a take has already emptied waits for that take's answer.
        if (_chestSlot is { State: not ChestSlotState.Empty } slot && ShopUtility.ValidateGemsPrice(slot.GetOpenPriceGems()))
            slot.TakeReward(OnRewardTaken);
    }

    void OnSkipVideoClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        if (!AdsManager.Instance.IsReady(canApplyLimits: true))
        {
            UIMessageOverlay.ShowInfo(Strings.NoAds, Strings.CommonOk);
            return;
        }

        _chestSlot?.SkipAdTime(reward =>
        {
            if (reward != null)
                OnRewardTaken(reward);
        });
    }

    void OnConfirmClicked()
    {
        AudioManager.Play2D(SoundType.Buy4Gems);
        _confirmBtnAction?.Invoke();
    }

    void OnCloseClicked()
    {
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        StopVideoCheck();
        UI.CloseActivePopup();
    }

    void OnRewardTaken(Reward? reward)
    {
        // Also when nothing came of it: the hands on the slots and under this button follow the record's own chest tutorial, which
        // a failed take leaves due, and the tutorials after this one wait for the flag.
        if (!LocalConfig.IsTutorialChestCompleted)
        {
            LocalConfig.IsTutorialChestCompleted = true;
            TutorialUIController.FreeHand();
            UI.GetWindow<MainWindow>().CheckForTutor();
        }

        if (IsActive)
            UI.CloseActivePopup(_ => UI.ChestHelper.Show(reward));
        else
            UI.ChestHelper.Show(reward);
    }
}
