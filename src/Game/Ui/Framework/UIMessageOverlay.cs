/*
 * Offers static calls for a message and for a question, each taking an optional callback with a
 * bool.
 */
namespace Vornex.Ui.Framework;

// TODO: show these dialogs.
public sealed partial class UIMessageOverlay
{
    public static void ShowInfo(string message, string okText, Action<bool>? onClosed = null, float delay = 0) { }

    public static void ShowConfirm(string message, string okText, string cancelText, Action<bool>? onClosed, float delay = 0) { }
}
