namespace Vornex.Vendors;

public static partial class Phone
{
    public static IDialogs Dialogs => Get<Dialogs.Dialogs>();
}

/// <param name="Button">The label pressed; null when the prompt was dismissed.</param>
public sealed record PromptAnswer(string? Button, string[] Texts);

/// <summary>The phone's own alerts, text prompts and toasts. Told to fail, an alert or prompt is dismissed unanswered.</summary>
public interface IDialogs : IStandIn
{
    /// <summary>With one or two buttons; answers the pressed label, or null when it was dismissed.</summary>
    void Alert(string title, string message, string[] buttons, Action<string?> done);

    /// <summary>A field for each pre-filled text, and two buttons; the answer holds the texts as they were left.</summary>
    void Prompt(string title, string message, string[] fields, string positive, string negative, Action<PromptAnswer> done);

    /// <summary>
    /// Two seconds, or three and a half when long, at the bottom of the screen, over the game but not pausing it. One asked for while
    /// another is up follows it.
    /// </summary>
    void Toast(string text, bool isLong = false);

    /// <summary>The toast on screen, if one is.</summary>
    string? ShownToast { get; }
}
