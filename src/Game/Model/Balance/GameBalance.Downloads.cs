/*
 * Downloads the balance tables into the cache, up to five at a time, without real threads.
 * DownloadThreaded passes each table name to ProcessThreads, which steps the DownloadItem
 * iterators by hand from its slots and has TryStore save what they bring. The same iterator also
 * fetches the versioning table, but there the caller yields it to the task runner. A failed
 * download or save goes through HandleError, which sets _hasFailed, and the loops here stop on
 * that flag.
 */
using System.Globalization;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Web;
using Vornex.Foundation;

namespace Vornex.Model.Balance;

public sealed partial class GameBalance
{
    /// <summary>
    /// Counts the first attempt too: three tries follow one another without a pause, and only then
    /// does the retry window decide.
    /// </summary>
    public const int DownloadRetryCount = 3;
    public const int DownloadThreadCount = 5;
    public const int DownloadTimeout = 5;
    public const int ConnectTimeout = 5;

    const float RetryWindowSeconds = 15f;
    const float RetryPauseSeconds = 2f;

    /// <summary>
    /// The host comes from the versioning record in force, so the versioning itself is requested
    /// from the local record's host and the tables from the server record's.
    /// </summary>
    public static string GetRemoteUrl(string name)
    {
        string root = WithSlash(AppVersioning.Data.BalanceHost) + WithSlash(PHPNetwork.ServerPath);
        // The random v gives a static file a new address per download, so a cache on the way is
        // unlikely to answer with an old copy. Retries reuse the same address.
        return AppVersioning.Data.IsBalanceByRequest
            ? FormattableString.Invariant($"{root}GameBalance/Get.php?nV={PHPNetwork.NetworkVersion}&name={name}")
            : FormattableString.Invariant(
                $"{root}GameBalance/Data/{PHPNetwork.NetworkVersion}/{name}.json?v={Rng.Unseeded(int.MinValue, int.MaxValue)}");

        static string WithSlash(string part) => part.EndsWith('/') ? part : part + "/";
    }

    IEnumerator DownloadThreaded()
    {
        Directory.CreateDirectory(GetCacheDirectory());
        var threads = new DownloadDetail?[DownloadThreadCount];
        // The filter runs lazily, so a failure during one table keeps the next from being started.
        foreach (Item item in Items.Where(item => item.Name != AppVersioningName && !_hasFailed))
            yield return ProcessThreads(threads, item.Name);
        yield return ProcessThreads(threads, null);
    }

    /// <summary>Visits one slot a frame until the new table has found a free one or, without a new table, until all are empty.</summary>
    IEnumerator ProcessThreads(DownloadDetail?[] threads, string? newItemName)
    {
        for (int slot = 0; !_hasFailed; slot = (slot + 1) % threads.Length)
        {
            // MoveNext returns false when the download has ended either way; TryStore tells
            // success from failure by Result.
            if (threads[slot] is { } download && !download.Downloader.MoveNext())
            {
                if (!TryStore(download))
                    yield break;
                threads[slot] = null;
            }

            if (newItemName != null && threads[slot] == null)
            {
                DebugSafe.LogFormat(DebugType.Balance, "Downloading {0}, {1}", newItemName, Time.RealTime);
                // Nothing is sent yet: the iterator's body first runs when this slot is next
                // visited.
                threads[slot] = new DownloadDetail(newItemName);
                yield break;
            }

            // Reached with all slots empty only when draining, since a new table would have taken
            // the free slot above.
            if (threads.All(thread => thread == null))
                yield break;
            yield return null;
        }
    }

    bool TryStore(DownloadDetail download)
    {
        if (download.Result == null)
            HandleError("Failed download item {0}", download.ItemName);
        else if (TrySave(download.ItemName, download.Result))
            DebugSafe.LogFormat(DebugType.Balance, "Finished {0}, {1}", download.ItemName, Time.RealTime);
        // Both HandleError and a failed TrySave set the flag, so this one check covers either
        // case.
        return !_hasFailed;
    }

    // The slots step this task by hand, so it may wait only by yielding null. Every attempt names its own failure, so the last error
    // needs no placeholder for the case of none.
    static IEnumerator DownloadItem(DownloadDetail detail)
    {
        detail.Result = null;
        string url = GetRemoteUrl(detail.ItemName);
        // If attempts fail at once, three are spent immediately, then one follows about every 2
        // seconds, and the first to fail at or after 15 seconds ends the download with Result
        // still null.
        float deadline = Time.Now + RetryWindowSeconds;

        for (int attempt = 1; ; attempt++)
        {
            HttpRequest request = Get(url);
            while (!request.IsDone)
                yield return null;

            if (DescribeFailure(request, $"{detail.ItemName} ({url})") is not { } error)
            {
                detail.Result = request.Response!.Text;
                yield break;
            }

            Log.Warning(error);
            if (attempt < DownloadRetryCount)
                continue;

            if (Time.Now >= deadline)
            {
                Log.Error(error);
                yield break;
            }

            for (float resume = Time.Now + RetryPauseSeconds; Time.Now < resume;)
                yield return null;
        }
    }

    static HttpRequest Get(string url) => new HttpRequest(url)
    {
        ConnectTimeout = TimeSpan.FromSeconds(ConnectTimeout),
        Timeout = TimeSpan.FromSeconds(DownloadTimeout),
        Headers = { ["Cache-Control"] = "no-cache" },
    }.Send();

    /// <summary>
    /// The order of the arms matters: a 404 page with text must fail on its status before the text
    /// can count as success.
    /// </summary>
    static string? DescribeFailure(HttpRequest request, string what) => request switch
    {
        { State: HttpRequestState.ConnectionTimedOut or HttpRequestState.TimedOut } => $"{request.State} downloading {what}",
        { State: HttpRequestState.Error } or { Response.StatusCode: not 200 } =>
            $"Error downloading {what}:\n{request.ErrorMessage ?? "Status: " + (request.Response?.StatusCode.ToString(CultureInfo.InvariantCulture) ?? "null")}",
        { Response.Text.Length: > 0 } => null,
        { State: HttpRequestState.Finished } => $"Empty result downloading {what}",
        _ => $"No error, not done downloading {what}",
    };

    sealed class DownloadDetail
    {
        /// <summary>
        /// Passing this is fine here because DownloadItem only creates its iterator; it reads
        /// ItemName at the first step, after both properties are set.
        /// </summary>
        public DownloadDetail(string itemName) => (ItemName, Downloader) = (itemName, DownloadItem(this));

        public string ItemName { get; }
        public IEnumerator Downloader { get; }

        /// <summary>The document, once a download has succeeded.</summary>
        public string? Result { get; set; }
    }
}
