/*
 * Asks the player to rate the app, directly or through a dialog that lets only good ratings on to
 * the review page. ShowRateThisApp picks the way; the dialog answers through static ZelRTA events,
 * listened to only while it is open, and these end in the public success or fail event. Touches
 * are disabled when the dialog opens and come back at the end of the frame that closes it.
 * TryRatePromptOnReturn asks unprompted, spacing its questions by a configured number of days.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Engagement;
using Zel.Placements;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const string LastRatePromptKey = "ZEL_LastRTADate", HasRatedKey = "ZEL_CAN_SHOW_RATE_ME";
    const int BestPoorRating = 3;
    const float DefaultRateDays = 7;

    bool _isRatingOpen;

    // While the rating dialog is open.
    [NotCopied] readonly Subscriptions _ratingDialog = new();

    bool IsRatingAllowed => IsZelcoreReady && !IsOn("ZEL_RATE_ME_DISABLE");

    public bool CanShowRateThisApp() => IsRatingAllowed && !IsInReview();

    /// <summary>
    /// With the filter option on, the stars decide who reaches the review page; with it off, the
    /// player goes straight there.
    /// </summary>
    public void ShowRateThisApp()
    {
        if (!IsRatingAllowed)
            RateThisAppFailEvent?.Invoke();
        else if (IsOn("ZEL_RATE_FILER_AGINST_STORE"))
            OpenRatingDialog();
        else
            SendToReviewPage();
    }

    public void CloseRateThisApp()
    {
        if (_isRatingOpen)
            OnRateThisAppFail();
    }

    // The failure is told while the dialog is still up; only then does it go.
    protected void OnRateThisAppFail()
    {
        this.AtEndOfFrame(OnEnableAllTouches);
        // Listening stops before the event goes out, so nothing the dialog raises from here on
        // reports a second outcome.
        ListenToRatingDialog(false);
        RateThisAppFailEvent?.Invoke();
        HideRatingDialog();
    }

    protected void OnRateThisAppSuccess(int stars)
    {
        CloseRatingDialog();
        // Stored for a poor rating too, so the prompt on return does not ask this player again.
        // With BestPoorRating at 3, 4 stars open the review page and 3 raise the fail event.
        Preferences.SetInt(HasRatedKey, 1);
        if (stars > BestPoorRating)
            SendToReviewPage();
        else
            RateThisAppFailEvent?.Invoke();
    }

    protected void OnRateThisAppSuccessWithMail(int stars, string message) => OnRateThisAppSuccess(stars);

    // A player sent to the review page counts as a rating, which the attribution service hears of once.
    void SendToReviewPage()
    {
        Zelcore.DisplayAppReviewPage(appId);
        AppsFlyerProvider.TrackRate();
        RateThisAppSuccessEvent?.Invoke();
    }

    // Whoever hears that the prompt opened finds its dialog already up.
    void OpenRatingDialog()
    {
        var dialog = ZelRTA.FindOrCreate(Transform);
        ListenToRatingDialog(true);
        _isRatingOpen = true;
        OnDisableAllTouches();
        dialog.SceneObject.SetActive(true);
        RateThisAppWasOpenEvent?.Invoke();
        dialog.ShowRTA();
    }

    void ListenToRatingDialog(bool isOn)
    {
        // Clearing first keeps a repeated opening from adding the handlers twice. The events are
        // static and outlive the dialog, so the handlers must be let go when it closes.
        _ratingDialog.Clear();
        if (!isOn)
            return;

        _ratingDialog.Listen<AdAction>(h => ZelRTA.RateThisAppFailEvent += h, h => ZelRTA.RateThisAppFailEvent -= h, OnRateThisAppFail);
        _ratingDialog.Listen<AdAction<int>>(
            h => ZelRTA.RateThisAppSuccessEvent += h, h => ZelRTA.RateThisAppSuccessEvent -= h, OnRateThisAppSuccess);
        _ratingDialog.Listen<AdAction<int, string>>(
            h => ZelRTA.RateThisAppSuccessWithMailEvent += h, h => ZelRTA.RateThisAppSuccessWithMailEvent -= h,
            OnRateThisAppSuccessWithMail);
    }

    void CloseRatingDialog()
    {
        ListenToRatingDialog(false);
        HideRatingDialog();
        this.AtEndOfFrame(OnEnableAllTouches);
    }

    void HideRatingDialog()
    {
        if (Scenes.Find<ZelRTA>() is { } dialog)
        {
            dialog.HideRTA();
            dialog.SceneObject.SetActive(false);
        }

        // Cleared even when no dialog is found, so CloseRateThisApp then does nothing.
        _isRatingOpen = false;
    }

    bool TryRatePromptOnReturn()
    {
        if (!IsOn("ZEL_ENABLE_BCKG_RATE") || !CanShowRateThisApp() || IsScreenTaken || Preferences.GetInt(HasRatedKey) == 1)
            return false;

        // The days count from the first return that could have asked.
        if (!Preferences.HasKey(LastRatePromptKey))
            ZelUtils.PrefsSetDate(LastRatePromptKey, Time.LocalNow);

        var sinceLastPrompt = Time.LocalNow - ZelUtils.PrefsGetDate(LastRatePromptKey, Time.LocalNow);
        // The limit itself is still too early: with 7 days, a return after exactly 7.0 is refused
        // and one after 7.1 asks.
        if (sinceLastPrompt.TotalDays <= Lenient.Float(Remote("ZEL_BCKG_RATE_DAYS"), DefaultRateDays))
            return false;

        // The date moves before the prompt opens, so the wait starts over whatever the player
        // answers.
        ZelUtils.PrefsSetDate(LastRatePromptKey, Time.LocalNow);
        Zelcore.ShowRateThisApp();
        return true;
    }
}
