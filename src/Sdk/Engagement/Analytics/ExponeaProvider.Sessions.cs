/*
 * Keeps the session count and total play time in the preferences, driven by the client's session
 * events that Initialize subscribes to. RefreshSessionParameters copies the current figures into
 * the standard parameters, and also runs before each tracked event.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Zel.Utils;

namespace Zel.Engagement;

// The vendor's library starts and ends the sessions; this keeps their count and the time played.
public sealed partial class ExponeaProvider
{
    void OnSessionStart()
    {
        ZelLogger.Log("ExponeaProvider :: OnSessionStart");
        AppsFlyerProvider.LogEvent("session_start", new Dictionary<string, string> { ["vantorn_uid"] = ZelNativeUtils.GetVantornId() });
        (isSessionActive, startSessionTime) = (true, Time.LocalNow);
        if (Preferences.HasKey(SessionNumberKey))
        {
            Preferences.SetInt(SessionNumberKey, Preferences.GetInt(SessionNumberKey) + 1);
        }
        else
        {
            Preferences.SetInt(SessionNumberKey, 1);
            OnFirstRun();
        }

        // Comes after the count is stored, so that session_number is already the new one.
        RefreshSessionParameters();
    }

    void OnFirstRun()
    {
        ZelLogger.Log("OnFirstRun", this);
        AppsFlyerProvider.LogEvent("first_run", new Dictionary<string, string>());
        Exponea.TrackEvent("first_run");
    }

    void OnSessionEnd()
    {
        ZelLogger.Log("ExponeaProvider :: OnSessionEnd");
        // Must run before the session is marked inactive, as SessionDuration then returns 0. With
        // 100 seconds stored and a session of 40, it saves 140, and the refresh below reports 140
        // + 0.
        Preferences.SetFloat(TimeInGameKey, Preferences.GetFloat(TimeInGameKey) + SessionDuration());
        isSessionActive = false;
        RefreshSessionParameters();
    }

    void RefreshSessionParameters()
    {
        float duration = SessionDuration();
        standardExponeaParameters["session_duration"] = duration;
        standardExponeaParameters["time_in_game"] = Preferences.GetFloat(TimeInGameKey) + duration;
        standardExponeaParameters["session_number"] = GetSessionNumber();
    }

    float SessionDuration()
    {
        if (!isSessionActive)
            return 0;

        // NaN means the client holds no start time, so the adapter's own is used; both ways give
        // seconds.
        double stored = Client.StoredSessionStart;
        return (float)(double.IsNaN(stored) ? (Time.LocalNow - startSessionTime).TotalSeconds : Client.TimeStamp - stored);
    }
}
