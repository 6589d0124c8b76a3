/*
 * Uploads the queued log lines in batches from a task that loops until it is stopped. Each round
 * copies the queue, posts the copy as a hashed form and removes those lines only once the request
 * has succeeded, so a failed batch stays queued for the next round. Failures are themselves queued
 * as unforced lines, subject to the filters.
 */
using System.Globalization;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;

namespace Vornex.App.Diagnostics;

public sealed partial class RemoteLogger
{
    static string TargetUrl => PHPNetwork.BaseUrl + "User/Debug/WriteRemoteLog.php";

    static string HashKey => PHPNetwork.Instance.HashKey;

    IEnumerator SenderCoroutine()
    {
        while (true)
        {
            if (_messages.Count > 0)
                yield return Upload([.. _messages]);
            // The wait starts after the upload has ended: with an interval of 10 seconds and an
            // upload of 3, batches start 13 seconds apart.
            yield return Wait.Seconds(CommonBalance.Data.RemoteLogSendIntervalSeconds);
        }
    }

    static IEnumerator Upload(List<LogItem> lines)
    {
        using var request = TryPost(lines);
        if (request == null)
            yield break;

        // The logger sets no time-out of its own; the engine's simple request ends with its own time-outs.
        yield return request;

        // A full queue drops its oldest lines meanwhile; removing its first N then would throw away lines never sent.
        if (request.HasFailed)
            AddMessage("Error in WWW while sending log: " + request.Error, "", LogKind.Assert, forced: false);
        else
            _messages.RemoveAll(lines.Contains);
    }

    /// <summary>
    /// Kept apart from Upload because C# allows no yield return inside a try block that has a
    /// catch. On null the lines stay queued.
    /// </summary>
    static WebRequest? TryPost(List<LogItem> lines)
    {
        try
        {
            // Both values go into the form and into the hash, so each is read once and used twice.
            int usrId = User.Current.UsrId, rnd = Rng.Unseeded(0, int.MaxValue);
            return WebRequest.Post(TargetUrl, new WebForm
            {
                { "usrId", Player.UserIdText(usrId) },
                { "messages", GameJson.Serialize(lines) },
                { "deviceId", PHPNetwork.DeviceId },
                { "deviceName", SystemInfo.DeviceModel },
                { "rnd", rnd.ToString(CultureInfo.InvariantCulture) },
                { "hash", PHPNetwork.CalculateHash([usrId, lines.Count], rnd, HashKey) },
            });
        }
        catch (Exception failure)
        {
            AddMessage("Error while sending log: " + failure.Message, failure.StackTrace ?? "", LogKind.Exception, forced: false);
            return null;
        }
    }

    /// <summary>One line as it is uploaded, stamped when it is made.</summary>
    public sealed record LogItem
    {
        /// <summary>
        /// The user is taken when the line is made: a line logged by user 7 keeps that id even if
        /// user 9 is current, and named in the form, at upload.
        /// </summary>
        public LogItem()
        {
            TimeStamp = PHPNetwork.Instance.GetServerTimestamp(Time.LocalNow);
            UsrId = User.Current.UsrId;
        }

        public LogItem(string message, string stackTrace, LogKind type)
            : this() => (Message, StackTrace, Type) = (message, stackTrace, type);

        public LogKind Type { get; set; }
        public string Message { get; set; } = "";
        public int TimeStamp { get; set; }
        public string StackTrace { get; set; } = "";
        public int UsrId { get; set; }
    }
}
