namespace Vornex.Playtest;

// What the screen shows, judged as a whole: see ScreenAudit.
sealed partial class Run
{
    const int AuditFrames = 15;

    readonly SortedSet<string> _screenFaults = new(StringComparer.Ordinal);
    int _framesToAudit;

    /// <summary>Judges the screen now, and notes each fault once, with where it was seen.</summary>
    public void AuditScreen(string where)
    {
        foreach (var fault in ScreenAudit.Faults())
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
            AuditScreen(Ui.Framework.UI.ActiveWindow?.GetType().Name ?? "no window");
        };
    }
}
