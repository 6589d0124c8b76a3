/*
 * Handles the clicks on the chest and on the video offered for it. Start subscribes both click
 * handlers; a video watched to the end goes through OnAdsWatched to a server request, and the
 * answer in OnAdsChestReceived opens the chest with the main window as its follow-up. The
 * _isAdsWatched flag set on the way tells Hide that the offer was used.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Services;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Results;

// A chest offered for a video: watched to the end, the server hands it out, and its opening leads to the menu.
public sealed partial class ResultWindow
{
    void OnChestClick()
    {
        if (Array.Exists(_reward.Items, line => line.Type == ItemType.AdsChest))
            OnAdsChestClick();
        else
            OnContinueClick();
    }

    void OnAdsChestClick()
    {
        AudioManager.Play2D(SoundType.Click);
        if (AdsManager.Instance.IsReady(canApplyLimits: true))
            AdsManager.Instance.Show(canApplyLimits: true, OnAdsWatched);
        else
            UIMessageOverlay.ShowInfo(Strings.NoAds, Strings.CommonOk, null, 0);
    }

    void OnAdsWatched(bool isSuccess)
    {
        // A skipped video leaves the buttons and _isAdsWatched as they were, so the offer can be
        // tried again and Hide still raises AdsChestSkipped.
        if (!isSuccess)
        {
            UIMessageOverlay.ShowInfo(Strings.AdsSkipped, Strings.CommonOk, null, 0);
            return;
        }

        _adsChestButton.SceneObject.SetActive(false);
        _nextButton.SceneObject.SetActive(true);
        PHPNetwork.Instance.TakeAdsChest(OnAdsChestReceived);
        _isAdsWatched = true;
    }

    void OnAdsChestReceived(Reward? reward)
    {
        _winFx.SetActive(false);
        UI.ChestHelper.Show(reward, () => UI.ShowWindow<MainWindow>(), defaultType: null);
    }
}
