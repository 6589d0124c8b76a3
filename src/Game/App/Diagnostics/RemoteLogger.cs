/*
 * Chooses from the balance whether this device uploads its log, and fills the queue that the
 * sender task empties. Init subscribes to the log and merges the balance entries that select this
 * player or device. A logged line then goes through Write, which checks the switch, to AddMessage,
 * which filters it, drops repeats and limits the queue. Forced lines enter at AddMessage, so they
 * are queued even while the switch is off.
 */
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;

namespace Vornex.App.Diagnostics;

/// <summary>Uploads the log of the players and devices that the balance names. Each distinct line goes once.</summary>
public sealed partial class RemoteLogger : SingletonGameObject<RemoteLogger>
{
    static readonly List<LogItem> _messages = [];
    static readonly HashSet<LogKind> _allowedLogTypes = [];
    static readonly List<string> _messageFilters = [];
    static readonly List<string> _containsFilters = [];
    /// <summary>
    /// Keys stay here after their lines are uploaded or dropped, which is what stops a repeat from
    /// being queued again.
    /// </summary>
    static readonly HashSet<string> _uniqueMessages = [];

    bool _isLogEnabled;

    /// <summary>Queues a line past the filters. It is still uploaded only from a selected device.</summary>
    public static void ForcedMessage(string message, string stack, LogKind type) => AddMessage(message, stack, type, forced: true);

    protected override void Init()
    {
        base.Init();
        Log.Logged += OnLogged;
        HandleBalanceUpdated(this, EventArgs.Empty);
    }

    protected override void DeInit()
    {
        base.DeInit();
        Log.Logged -= OnLogged;
    }

    static void AddMessage(string? message, string? stack, LogKind type, bool forced)
    {
        // The filter is tested first, so a refused line leaves no key behind and can still be
        // queued later if it is forced.
        if ((!forced && IsFilteredOut(message, type)) || !_uniqueMessages.Add(EnumText.Name(type) + message + stack))
            return;

        _messages.Add(new LogItem { StackTrace = stack ?? "", Type = type, Message = message ?? "" });
        // One line is added per call, so removing one restores the limit: at a limit of 100, the
        // 101st line pushes out the oldest.
        if (_messages.Count > CommonBalance.Data.RemoteLogMaxMessages)
            _messages.RemoveAt(0);
    }

    /// <summary>
    /// An empty set of kinds refuses everything. The text tests are case-sensitive: "timeout" in
    /// the contains filters drops "Request timeout" but not "Timeout".
    /// </summary>
    static bool IsFilteredOut(string? message, LogKind type) =>
        !_allowedLogTypes.Contains(type)
        || _messageFilters.Contains(message!)
        || (message != null && _containsFilters.Exists(message.Contains));

    void OnLogged(LogEntry entry) => Write(entry.Text, entry.StackTrace, entry.Kind);

    void Write(string message, string stackTrace, LogKind type)
    {
        if (_isLogEnabled)
            AddMessage(message, stackTrace, type, forced: false);
    }

    // Only Init calls this, so the choice holds for the whole process.
    void HandleBalanceUpdated(object? sender, EventArgs args)
    {
        bool wasEnabled = _isLogEnabled;
        try
        {
            _isLogEnabled = false;
            _messageFilters.Clear();
            _containsFilters.Clear();
            // The kinds are gathered aside and put in place only after all entries have been read
            // without an exception.
            var allowed = new HashSet<LogKind>();
            foreach (var filter in CommonBalance.Data.RemoteLogFilter ?? [])
            {
                if (SelectsThisDevice(filter))
                    Take(filter, allowed);
            }

            _allowedLogTypes.Clear();
            _allowedLogTypes.UnionWith(allowed);
            StartOrStopSender(wasEnabled);
        }
        // Whatever breaks the choice, this device uploads nothing; the sender is neither started nor stopped.
        catch (Exception failure)
        {
            _isLogEnabled = false;
            Log.Error("Failed to enable remote log: " + failure.Message);
        }
    }

    /// <summary>
    /// The order of the cases matters. With UsrIds [7] and no device ids, player 7 is selected
    /// before the missing list is looked at, while player 8 reaches the throw, which switches
    /// logging off even if an earlier entry had selected the device.
    /// </summary>
    static bool SelectsThisDevice(DebugFilter? filter) => filter switch
    {
        null => throw new InvalidDataException("The filter has an empty entry"),
        { Everyone: true } => true,
        _ when Array.IndexOf(filter.UsrIds ?? [], User.Current.UsrId) >= 0 => true,
        { DeviceIds: null } => throw new InvalidDataException("A filter entry that names neither everyone nor this player has no device ids"),
        _ => Array.IndexOf(filter.DeviceIds, PHPNetwork.DeviceId) >= 0,
    };

    /// <summary>
    /// Selected entries add up: text dropped by one entry is also dropped for the kinds that
    /// another entry allows.
    /// </summary>
    void Take(DebugFilter filter, HashSet<LogKind> allowed)
    {
        _isLogEnabled = true;
        allowed.UnionWith(filter.LogTypes ?? []);
        _messageFilters.AddRange(filter.MessageFilter ?? []);
        _containsFilters.AddRange(filter.ContainsFilter ?? []);
    }

    /// <summary>
    /// Starting only on the change from off to on keeps a second sender from uploading the same
    /// queue.
    /// </summary>
    void StartOrStopSender(bool wasEnabled)
    {
        if (!_isLogEnabled)
            StopAllTasks();
        else if (!wasEnabled)
            StartTask(SenderCoroutine());
    }
}
