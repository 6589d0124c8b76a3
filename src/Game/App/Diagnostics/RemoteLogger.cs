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
    static readonly HashSet<string> _uniqueMessages = [];
    static readonly HashSet<LogKind> _allowedLogTypes = [];
    static readonly HashSet<string> _messageFilters = [];
    static readonly List<string> _containsFilters = [];

    bool _isLogEnabled;

    /// <summary>Queues a line past the filters. It is still uploaded only from a selected device.</summary>
    public static void ForcedMessage(string message, string stack, LogKind type) => AddMessage(message, stack, type, forced: true);

    protected override void Init()
    {
        WhileInstance.Listen(h => Log.Logged += h, h => Log.Logged -= h, Write);
        HandleBalanceUpdated();
    }

    static void AddMessage(string message, string stack, LogKind type, bool forced)
    {
        if ((!forced && IsFilteredOut(message, type)) || !_uniqueMessages.Add(KindName(type) + message + stack))
            return;

        _messages.Add(new LogItem(message, stack, type));
        if (_messages.Count > CommonBalance.Data.RemoteLogMaxMessages)
            _messages.RemoveAt(0);
    }

    static bool IsFilteredOut(string message, LogKind type) =>
        !_allowedLogTypes.Contains(type) || _messageFilters.Contains(message) || _containsFilters.Exists(message.Contains);

    static bool SelectsThisDevice(DebugFilter? filter) => filter switch
    {
        null => throw new InvalidDataException("The filter has an empty entry"),
        { Everyone: true } => true,
        _ when Array.IndexOf(filter.UsrIds ?? [], User.Current.UsrId) >= 0 => true,
        { DeviceIds: null } => throw new InvalidDataException("A filter entry that names neither everyone nor this player has no device ids"),
        _ => Array.IndexOf(filter.DeviceIds, PHPNetwork.DeviceId) >= 0,
    };

    /// <summary>The name a kind is uploaded under.</summary>
    static string KindName(LogKind kind) => kind == LogKind.Info ? "Log" : kind.ToString();

    void Write(LogEntry entry)
    {
        if (_isLogEnabled)
            AddMessage(entry.Text, entry.StackTrace, entry.Kind, forced: false);
    }

    // No balance event calls this, only Init, so it takes no event sender or arguments: the choice holds for the whole process.
    void HandleBalanceUpdated()
    {
        try
        {
            Apply(Array.FindAll(CommonBalance.Data.RemoteLogFilter ?? [], SelectsThisDevice));
        }
        // Whatever breaks the choice, this device uploads nothing; the sender is neither started nor stopped.
        catch (Exception failure)
        {
            _isLogEnabled = false;
            Log.Error("Failed to enable remote log: " + failure.Message);
        }
    }

    void Apply(DebugFilter[] filters)
    {
        _allowedLogTypes.Clear();
        _messageFilters.Clear();
        _containsFilters.Clear();
        foreach (var filter in filters)
        {
            _allowedLogTypes.UnionWith(filter.LogTypes ?? []);
            _messageFilters.UnionWith(filter.MessageFilter ?? []);
            _containsFilters.AddRange(filter.ContainsFilter ?? []);
        }

        _isLogEnabled = filters.Length > 0;
        if (_isLogEnabled)
            StartTask(SenderCoroutine());
    }
}
