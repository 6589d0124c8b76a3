using Vornex.Engine.Diagnostics;

namespace Vornex.App.Diagnostics;

public sealed partial class RemoteLogger
{
    /// <summary>An entry of the balance that says whose log lines are uploaded, and which.</summary>
    public sealed class DebugFilter
    {
        public bool Everyone { get; set; }
        public int[] UsrIds { get; set; } = [];
        /// <summary>None when the balance gives none: such an entry fails the filter unless it already selected.</summary>
        public string[]? DeviceIds { get; set; }
        public LogKind[] LogTypes { get; set; } = [];

        /// <summary>Whole lines to drop.</summary>
        public string[] MessageFilter { get; set; } = [];

        /// <summary>Lines that contain one of these are dropped.</summary>
        public string[] ContainsFilter { get; set; } = [];
    }
}
