using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>
/// Does something at random after every short pause, and once a game minute checks that the way back to the menu is open. Every
/// choice comes from the engine's random source, so a seed repeats as far as the server's real time to answer allows.
/// </summary>
sealed partial class Monkey
{
    const float CheckEverySeconds = 60;
    const int RecentSteps = 12;

    readonly Run _run;
    readonly ServerFaults _faults;
    readonly LockWatch _watch;
    readonly HashSet<string> _windowsSeen = [];
    readonly Queue<string> _recent = [];
    int _steps, _battles;
    bool _wasFighting;

    public Monkey(Run run, ServerFaults faults)
    {
        (_run, _faults) = (run, faults);
        _watch = new LockWatch(run, _recent);
        run.Stepped += Look;
    }

    static double Now => Time.PreciseRealTime;

    static bool IsTutorialBattle => IsFighting && CommonBalance.IsTutorialBattle(NetworkManager.Instance.BattleType);

    static bool IsFighting => NetworkManager.Instance != null && NetworkManager.IsMatchRunning;

    public void Play(float seconds)
    {
        // A hostile player does not wait for the loading to end, nor for the device's own dialogs to go.
        _run.Wait(1);
        // The monkey's hands are on the menus; in a battle the tank drives itself, to the first battle's waypoints where they show.
        using var pilot = new Autopilot(_run) { Errand = FirstRoad.NextPlace };
        double end = Now + seconds, nextCheck = Now + CheckEverySeconds;
        while (Now < end)
        {
            if (Now >= nextCheck)
            {
                CheckWayHome();
                nextCheck = Now + CheckEverySeconds;
            }

            Act();
            _steps++;
            _run.Wait(Rng.Range(0.05f, 1.2f));
            KeepQuietAboutFaults();
        }
    }

    public void ReportTo(Report report)
    {
        report["steps"] = _steps;
        report["battles"] = _battles;
        report["windowsSeen"] = _windowsSeen.Count;
        report["bootCampDone"] = !TutorialBasicController.NeedBasicTutorial;
        report["serverFaults"] = _faults.Faulted;
        report.Require("locked", _watch.Locked, 0);
        if (_watch.Reasons.Count > 0)
            report["lockedBy"] = _watch.Reasons;
    }

    // After every frame.
    void Look()
    {
        _watch.Look();
        if (UI.Instance == null || UI.ActiveWindow is not { } window)
            return;

        _windowsSeen.Add(window.GetType().Name);
        if (IsFighting && !_wasFighting)
            _battles++;
        _wasFighting = IsFighting;
    }

    void CheckWayHome()
    {
        // A tutorial's battle is left seldom, or a new player would never get past it.
        bool leaveBattle = Rng.Value < (IsTutorialBattle ? 0.05f : 0.25f);
        if (!new WayHome(_run, Say).TryFollow(CheckEverySeconds, leaveBattle, out string where))
            _watch.CountLocked($"no way back to the menu from {where}");
    }
}
