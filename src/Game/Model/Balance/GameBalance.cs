using System.Globalization;
using Vornex.App.Diagnostics;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Settings;

namespace Vornex.Model.Balance;

/// <summary>
/// Loads the balance tables at every start-up: all from the built-in copies or all from the cache, which it first refreshes when the
/// server holds another version.
/// </summary>
public sealed partial class GameBalance : SingletonGameObject<GameBalance>
{
    bool _hasFailed;

    /// <summary>Raised after every completed load, for those who copy tuning values.</summary>
    public static event Action Updated = () => { };

    /// <summary>Raised when a load has failed and the cache is dropped; the start-up then offers the player a restart.</summary>
    // The data model opens no screen of its own, so the start-up shows the dialog whose closing restarts the game.
    public static event Action? Failed;

    public bool IsFromCache { get; private set; }

    public void Load(Action? callback) => StartTask(LoadTask(callback));

    /// <summary>Hands every table to its handler.</summary>
    internal void LoadTables()
    {
        foreach (Item item in Items)
        {
            // A table that nothing reads is still taken, so a cache that lacks it is found out.
            string json = IsFromCache ? ReadCachedTable(item.Name) : item.Asset.ReadText();
            item.LoadHandler?.Invoke(json);
        }
    }

    IEnumerator LoadTask(Action? callback)
    {
        (IsFromCache, _hasFailed) = (false, false);
        if (!Try(() => PutInForce(ReadLocalVersioning()), "Exception, while getting local balance version: {0}, will restart"))
            yield break;

        if (!LocalConfig.IsEmulateBackendOffline)
            yield return UpdateFromServer();
        if (_hasFailed)
            yield break;

        LogProgress($"Loading balance version {AppVersioning.Data.BalanceVersion} ({(IsFromCache ? "From Disk" : "Built-in")})");
        if (!Try(LoadTables, "Exception, while loading balance: {0}, will restart"))
            yield break;

        yield return null;
        callback?.Invoke();
        Updated();
    }

    AppVersioning ReadLocalVersioning()
    {
        Item item = FindItem(AppVersioningName) ?? throw new InvalidOperationException($"{AppVersioningName} item was not found");
        AppVersioning builtIn = AppVersioning.Deserialize(item.Asset.ReadText());
        AppVersioning? cached = ReadCachedVersioning();

        IsFromCache = cached?.BalanceVersion > builtIn.BalanceVersion;
        return IsFromCache ? cached! : builtIn;
    }

    // A folder where the versioning file goes is a damaged record, which fails the load as any other does, not a missing one.
    static AppVersioning? ReadCachedVersioning()
    {
        string file = GetCachedFileName(AppVersioningName);
        return Path.Exists(file) ? AppVersioning.Deserialize(File.ReadAllText(file)) : null;
    }

    IEnumerator UpdateFromServer()
    {
        LogProgress("Checking balance update");
        var versioning = new DownloadDetail(AppVersioningName);
        yield return versioning.Downloader;
        if (versioning.Result is not { } json)
        {
            HandleError("Failed to download {0}", AppVersioningName);
            yield break;
        }

        AppVersioning local = AppVersioning.Data, server = null!;
        if (!Try(() => server = ReadServerVersioning(json), "Empty result downloading {0}") || !IsOutdated(local, server))
            yield break;

        LogProgress($"Downloading balance update to {server.BalanceVersion} from {local.BalanceVersion}");
        PutInForce(server);
        if (!Try(ClearCache, "Failed to clear cache before downloading gamebalance: {0}"))
            yield break;

        yield return DownloadThreaded();

        // The versioning file goes last: without it a partial cache is never used.
        IsFromCache = !_hasFailed && TrySave(AppVersioningName, json);
    }

    // Any JSON reads as a record, so a garbled answer would pass for a new balance on no host.
    static AppVersioning ReadServerVersioning(string json) =>
        AppVersioning.Deserialize(json) is { BalanceVersion: > 0, ServerHost.Length: > 0, BalanceHost.Length: > 0 } record
            ? record
            : throw new FormatException("The versioning names no hosts or no balance version.");

    static bool IsOutdated(AppVersioning local, AppVersioning server)
    {
        if (server.BalanceVersion > local.BalanceVersion)
            return true;
        if (server.BalanceHash == local.BalanceHash)
            return false;

        Log.Error($"Local and server balance hash don't match, while having same version {local.BalanceVersion}. "
            + "Use Import All / Upload to prevent this");
        return true;
    }

    static void PutInForce(AppVersioning record)
    {
        AppVersioning.Data = record;
        PHPNetwork.ResetBaseUrl();
    }

    static void LogProgress(string step) => Log.Info(string.Create(CultureInfo.InvariantCulture, $"{step}, {Time.RealTime}"));

    /// <summary>Runs a step. Its failure's message becomes the last argument of <paramref name="format"/>.</summary>
    bool Try(Action step, string format, params object[] args)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            HandleError(failure, format, [.. args, failure.Message]);
            return false;
        }
    }

    void HandleError(string format, params object[] args) => HandleError(null, format, args);

    void HandleError(Exception? ex, string format, params object[] args)
    {
        _hasFailed = true;
        StopAllTasks();
        GlobalErrorHandler.CheckNetworkState("GameBalance error");
        Log.Error(string.Format(CultureInfo.InvariantCulture, format, args));
        if (ex != null)
            Log.Exception(ex);

        DiscardCache();
        Failed?.Invoke();
    }
}
