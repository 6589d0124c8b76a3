/*
 * Follows the app in and out of the foreground. Leaving adds to the stored time in the app, marks
 * the moment and schedules notifications. Coming back may refresh an ageing configuration,
 * announces the return and, after a long enough absence, offers the rating prompt or else an ad.
 */
using Vornex.Engine;
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const string TimeInAppKey = "ZEL_TIME_IN_APP", LastReturnKey = "ZEL_LastBackFromBackground";
    const float DefaultBackgroundDelay = 60;

    float _foregroundSince = Time.RealTime;
    DateTime _backgroundSince = Time.UtcNow;

    /// <summary>The next resume comes from one of the layer's own screens, and is not the player's return.</summary>
    public abstract void BlockBackFromBackground();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            LeaveForeground();
        else
            _foregroundSince = Time.RealTime;
    }

    protected override void OnApplicationQuit()
    {
        // A paused app has already gone through LeaveForeground, and a second pass would add its
        // seconds again.
        if (!World.IsPaused && !World.IsCovered)
            LeaveForeground();
    }

    protected void OnBackFromBackground()
    {
        // Seconds become hours: with an interval of 2, a refresh 7300 seconds ago gives about 2.03
        // and is due.
        if (_wasConfigurationRead && (Time.RealTime - _lastRefresh) / 3600 > xmlUpdateIntervalHours)
        {
            RefreshConfig();
            if (ZelCrossPromoMechanism.Instance != null)
                ZelCrossPromoMechanism.Instance.RefreshConfig(Preferences.GetString("ZEL_CP_CONF"));
        }

        ZelUtils.PrefsSetDate(LastReturnKey, Time.LocalNow);
        BackFromBackgroundEvent?.Invoke();

        double secondsAway = (Time.UtcNow - _backgroundSince).TotalSeconds;
        bool wasLongAway = secondsAway > Lenient.Float(Remote("ZEL_BACKGROUND_DELAY"), DefaultBackgroundDelay);
        if (wasLongAway && !TryRatePromptOnReturn())
            ShowAdOnReturn();
    }

    void LeaveForeground()
    {
        // With 100 seconds stored and a stay from 20 to 50, the new total is 130.
        Preferences.SetFloat(TimeInAppKey, Preferences.GetFloat(TimeInAppKey) + Time.RealTime - _foregroundSince);
        _backgroundSince = Time.UtcNow;
        ScheduleLocalNotifications();
    }

    void ShowAdOnReturn()
    {
        string variant = Zelcore.GetLocalParameter("background_sequence") is { Length: > 0 } named ? named : "FROM_BACKGROUND";
        // The sequence is looked up in upper case, while the variant is passed on as it was named.
        if (Zelcore.IsBackgroundAdActive && _interstitials.OrDefault(variant.ToUpperInvariant()) is not null)
            Zelcore.ShowAdWithVariant(variant);
    }
}
