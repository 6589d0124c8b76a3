using Vornex.Vendors.Sharing;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IShareSheet Sharing => Get<ShareSheet>();
    public static IComposer Composer => Get<Composer>();
}

/// <summary>The system's share panel. Every target here is the clipboard; nothing leaves the device.</summary>
public interface IShareSheet : IStandIn
{
    /// <param name="app">The one app to share with, or null for the chooser.</param>
    /// <param name="picture">A PNG image that goes with the text, if any.</param>
    /// <param name="done">True once the text was copied, false when the panel was closed.</param>
    void Share(string? app, string subject, string text, string panelTitle, byte[]? picture, Action<bool> done);

    /// <summary>Everything shared, oldest first.</summary>
    IReadOnlyList<string> Shared { get; }
}

/// <summary>The phone's mail and message composers; they send nothing.</summary>
public interface IComposer : IStandIn
{
    bool CanSendMessages { get; set; }

    /// <summary>The body of every mail and message opened, oldest first.</summary>
    IReadOnlyList<string> Drafts { get; }

    /// <param name="done">True when the player pressed Send.</param>
    void Mail(string to, string subject, string body, bool isHtml, string? attachment, Action<bool> done);

    void Message(string[] recipients, string body, Action<bool> done);
}
