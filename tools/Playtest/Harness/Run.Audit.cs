namespace Vornex.Playtest;

// What the screen shows, judged as a whole: see ScreenAudit.
sealed partial class Run
{
    const int AuditFrames = 15;

    readonly SortedSet<string> _screenFaults = new(StringComparer.Ordinal);
    int _framesToAudit;

    /// <summary>Judges the screen now, twice a few frames apart to tell what is still moving, and notes each fault once.</summary>
    public void AuditScreen(string where)
    {
        ScreenAudit.Faults();
        Step(AuditFrames / 3);
        Note(where, ScreenAudit.Faults());
    }

    void Note(string where, List<string> faults)
    {
        Report["screenFaults"] = _screenFaults.Count;
        foreach (var fault in faults)
        {
            if (_screenFaults.Add(fault))
            {
                Console.WriteLine($"screen fault, {where}: {fault}");
                Report["screenFaults"] = _screenFaults.Count;
                Report.Fail($"{where}: {fault}");
                Shot($"fault-{_screenFaults.Count}");
            }
        }
    }

    /// <summary>Judges the screen a few times a second for the rest of the run: over the popups and cards as they come.</summary>
    public void WatchScreens()
    {
        Report["screenFaults"] = 0;
        Stepped += () =>
        {
            if (--_framesToAudit > 0)
                return;

            _framesToAudit = AuditFrames;
            Note(Ui.Framework.Windows.UI.ActiveWindow?.GetType().Name ?? "no window", ScreenAudit.Faults());
        };
    }
}
