/*
 * Shows a MessageBox as a window of its own and passes the answer to the caller's handler.
 * ShowInfo and ShowConfirm differ only in the header and the cancel text, and both end in Show,
 * which fills the window before opening it.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Messages;

/// <summary>The message box as a popup, which takes its turn on the back stack.</summary>
public sealed class MessageWindow : Window
{
    MessageBox _box = null!;
    Action<bool>? _onClosed;

    public override bool IsPopup => true;

    public static Node Layout(MessageWindow window) => Kit.Group(Kit.Widget(out window._box, MessageBox.Layout));

    public static void ShowInfo(string message, string okText, Action<bool>? onClosed = null) =>
        Show(Strings.InfoHeader, message, okText, null, onClosed);

    public static void ShowConfirm(string message, string okText, string cancelText, Action<bool>? onClosed) =>
        Show(Strings.ConfirmHeader, message, okText, cancelText, onClosed);

    /// <summary>
    /// The popup is closed first and the handler runs from the closing callback, so it does not
    /// find this message still open.
    /// </summary>
    protected override void Start() => _box.Answered += isOk => UI.CloseActivePopup(_ => _onClosed?.Invoke(isOk));

    static void Show(string header, string message, string okText, string? cancelText, Action<bool>? onClosed)
    {
        var window = UI.GetWindow<MessageWindow>();
        window._onClosed = onClosed;
        // The texts must come before SetAnswerable, which picks the buttons by the cancel text.
        window._box.SetTexts(header, message, okText, cancelText);
        window._box.SetAnswerable(true);
        UI.ShowWindow(window);
    }
}
