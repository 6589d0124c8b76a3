/*
 * Shows a share panel that can only copy to the clipboard. Share opens it through Reply, and Open
 * ties its buttons to the done callback: Copy takes the text and reports true, while closing or
 * the back key reports false. Both report after the sheet has closed.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Sharing;

sealed class ShareSheet : StandIn, IShareSheet
{
    readonly List<string> _shared = [];

    public IReadOnlyList<string> Shared => _shared;

    /// <summary>
    /// Only the fact that a picture has bytes is passed on, for the note on the panel; an empty
    /// array counts as none.
    /// </summary>
    public void Share(string? app, string subject, string text, string panelTitle, byte[]? picture, Action<bool> done) =>
        Reply(() => Open(app, subject, text, panelTitle, picture is { Length: > 0 }, done), fail: () => done(false));

    void Open(string? app, string subject, string text, string panelTitle, bool hasPicture, Action<bool> done)
    {
        Sheet sheet = null!;
        var layout = Popup(Text(app ?? panelTitle), out var close,
            subject == "" ? null : Heading(subject),
            Well(Paragraph(text == "" ? "(no text)" : text).Width(520)).Pad(16),
            hasPicture ? Note("With a picture") : null,
            Note("Sharing here copies to the clipboard; nothing leaves the device."),
            Button(out var copy, Theme.Primary, "Copy").Width(260));

        sheet = Sheet.Open("Share", layout, back: close.Click);
        close.Clicked += () => sheet.Close(() => done(false));
        copy.Clicked += () =>
        {
            // Copies the text as given, so an empty one stays empty although the panel shows "(no
            // text)".
            Clipboard.Text = text;
            _shared.Add(text);
            sheet.Close(() => done(true));
        };
    }
}
