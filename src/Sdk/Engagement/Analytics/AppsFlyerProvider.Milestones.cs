using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Engagement;

// The day ranges in which the player came back, counted from the install's first start.
public sealed partial class AppsFlyerProvider
{
    void TrackStart()
    {
        try
        {
            levelsForReport = [.. levels.SplitWithoutEmpty(';')];
            if (Preferences.GetInt(FirstStartKey) != 0)
                TrackReturnDay();
            else
                Preferences.SetInt(FirstStartKey, 1);
        }
        // Whatever goes wrong with the milestones, the adapter is in place and reports from now on.
        catch (Exception)
        {
            Log.Info("AF fail to track AF");
        }
    }

    void TrackReturnDay()
    {
        double days = DaysSinceFirstStart();
        for (int i = 1; i < returns.Length; i++)
        {
            if (returns[i] >= days)
            {
                TrackEventOncePerUser(FormattableString.Invariant($"user_return_day_{returns[i - 1] + 1}_{returns[i]}"), null);
                return;
            }
        }
    }

    // The install's first start as the platform manager stored it; a date that is missing or unreadable counts as now.
    static double DaysSinceFirstStart() =>
        (Time.LocalNow - ZelUtils.PrefsGetDate(ZelPrefsKeys.ZEL_FirstStartDate, Time.LocalNow)).TotalDays;
}

/// <summary>Where the attribution library sends its answers; nothing here needs them.</summary>
public sealed class AppsFlyerCallbacks : Component
{
    void onConversionDataSuccess(string data) => ZelLogger.Log($"AppsFlyer conversion data: {data}");

    void onConversionDataFail(string error) => ZelLogger.Log($"AppsFlyer conversion data failed: {error}");
}
