using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

/// <summary>
/// Counts sessions and the time spent in them across launches. A pause longer than the limit ends a session, and so does a launch
/// after the app was stopped while paused.
/// </summary>
public sealed class ZelSessionCounter : Component
{
    const string NumberKey = "ZEL_SESSION_NUMBER", LastPauseKey = "ZEL_SESSION_LAST_PAUSE", TimeInGameKey = "ZEL_SESSION_TIME_IN_GAME";

    public event ZelAction? SessionFirstRunEvent;
    public event ZelAction? SessionStartEvent;
    public event ZelAction? SessionEndEvent;

    DateTime startSessionTime, startPauseTime;
    float endSessionAfterTime = 60;
    bool sessionActive, isPaused;
    int sessionNumber = -1;
    float duration;

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        EndOfSessionOnStartApp();
        StartNewSession();

        // Until the counter is destroyed: a counter that is gone has no limit left to change.
        WhileAlive.Listen<AdAction>(
            h => PlatformZelcore.ConfigurationWasChangedEvent += h,
            h => PlatformZelcore.ConfigurationWasChangedEvent -= h,
            SetConfiguration);
    }

    public int GetActualSessionCount() => sessionNumber;

    public float GetActualDuration() => sessionActive ? SecondsSince(startSessionTime) : duration;

    public float GetActualTimeInGame() => GetTimeInGame() + (sessionActive ? GetActualDuration() : 0);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Pause();
        else if (isPaused)
            Resume();
    }

    void Pause()
    {
        (startPauseTime, isPaused) = (Time.LocalNow, true);
        Preferences.SetFloat(LastPauseKey, SecondsSince(startSessionTime));
    }

    // A resume without a recorded pause has nothing to measure, so the session goes on.
    void Resume()
    {
        isPaused = false;
        if (SecondsSince(startPauseTime) <= endSessionAfterTime)
            return;

        EndOfSessionAfterPause();
        StartNewSession();
    }

    void StartNewSession()
    {
        (startSessionTime, sessionActive) = (Time.LocalNow, true);

        // What the last pause measured has been counted by now, and must not be counted again at the next launch.
        Preferences.DeleteKey(LastPauseKey);
        bool isFirst = !Preferences.HasKey(NumberKey);
        sessionNumber = isFirst ? 1 : Preferences.GetInt(NumberKey) + 1;
        Preferences.SetInt(NumberKey, sessionNumber);
        if (isFirst)
            SessionFirstRunEvent?.Invoke();
        SessionStartEvent?.Invoke();
    }

    void EndOfSessionAfterPause()
    {
        sessionActive = false;
        duration = Seconds(startPauseTime - startSessionTime) + endSessionAfterTime;
        AddTimeInGame(duration);
        SessionEndEvent?.Invoke();
    }

    void EndOfSessionOnStartApp()
    {
        if (!Preferences.HasKey(NumberKey))
            return;

        (sessionNumber, sessionActive) = (Preferences.GetInt(NumberKey), false);
        duration = Math.Max(0, Preferences.GetFloat(LastPauseKey));
        AddTimeInGame(duration);
        SessionEndEvent?.Invoke();
    }

    void SetConfiguration()
    {
        if (Lenient.TryParseFloat(Zelcore.GetRemoteParameter("ZEL_SESSION_END_TIME"), out float seconds) && seconds > 0)
            endSessionAfterTime = seconds;
    }

    void AddTimeInGame(float lastDuration) => Preferences.SetFloat(TimeInGameKey, GetTimeInGame() + lastDuration);

    float GetTimeInGame() => Preferences.GetFloat(TimeInGameKey);

    static float SecondsSince(DateTime start) => Seconds(Time.LocalNow - start);

    // A device clock set back during a session makes its span negative, which would take time in game away.
    static float Seconds(TimeSpan span) => (float)Math.Max(0, span.TotalSeconds);
}
