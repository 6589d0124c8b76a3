using Vornex.Vendors;

namespace Zel.Platform;

public enum MessageState { YES, NO, CLOSED }

/// <summary>The dialog plug-in's message with one button. It reports once, whether the button was pressed or it was dismissed.</summary>
public sealed class AndroidMessage
{
    AndroidMessage() { }

    public event Action<MessageState>? ActionComplete;

    public static AndroidMessage Create(string title, string message, string ok)
    {
        var popup = new AndroidMessage();
        Phone.Dialogs.Alert(title, message, [ok], label => popup.ActionComplete?.Invoke(label is null ? MessageState.CLOSED : MessageState.YES));
        return popup;
    }
}

/// <summary>The dialog plug-in's question with two buttons: the first is YES, the second NO, and dismissing it CLOSED.</summary>
public sealed class AndroidDialog
{
    AndroidDialog() { }

    public event Action<MessageState>? ActionComplete;

    public static AndroidDialog Create(string title, string message, string yes, string no)
    {
        var dialog = new AndroidDialog();
        Phone.Dialogs.Alert(title, message, [yes, no], label => dialog.ActionComplete?.Invoke(
            label is null ? MessageState.CLOSED : label == yes ? MessageState.YES : MessageState.NO));
        return dialog;
    }
}
