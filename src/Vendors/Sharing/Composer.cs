/*
 * Shows mails and messages on a sheet that the player sends or closes. Mail and Message record the
 * body as a draft, then use Reply to call Open, which builds the sheet and ties its buttons to the
 * done callback. Send stores the message in the Outbox before it reports true; closing, the back
 * key and a failed reply report false.
 */
using System.Text.RegularExpressions;
using Vornex.Engine.Canvas.Kit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Sharing;

sealed partial class Composer : StandIn, IComposer
{
    readonly List<string> _drafts = [];

    public bool CanSendMessages { get; set; } = true;
    public IReadOnlyList<string> Drafts => _drafts;

    public void Mail(string to, string subject, string body, bool isHtml, string? attachment, Action<bool> done)
    {
        // Recorded ahead of Reply, so a request that fails or stays silent still leaves its draft,
        // with any HTML tags in it.
        _drafts.Add(body);
        // Each tag becomes a space, not nothing, so that words on either side of it don't run
        // together.
        Reply(() => Open("Mail", $"To: {to}", subject, isHtml ? Tags().Replace(body, " ") : body, attachment, done), fail: () => done(false));
    }

    public void Message(string[] recipients, string body, Action<bool> done)
    {
        _drafts.Add(body);
        Reply(() => Open("Message", $"To: {string.Join(", ", recipients)}", "", body, null, done), fail: () => done(false));
    }

    static void Open(string title, string to, string subject, string body, string? attachment, Action<bool> done)
    {
        Sheet sheet = null!;
        var layout = Popup(Text(title), out var close,
            Text(to, Theme.SmallText),
            subject == "" ? null : Heading(subject),
            Well(Paragraph(body).Width(520)).Pad(16),
            attachment is null ? null : Note($"Attached: {Path.GetFileName(attachment)}"),
            Note("Nothing is sent from here."),
            Button(out var send, Theme.Primary, "Send").Width(260));

        sheet = Sheet.Open(title, layout, back: close.Click);
        close.Clicked += () => sheet.Close(() => done(false));
        // Sheet.Close ignores a second call, so one sheet stores and reports at most once.
        send.Clicked += () => sheet.Close(() =>
        {
            Outbox.Keep(title, to, subject, body, attachment);
            done(true);
        });
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
