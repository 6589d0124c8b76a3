/*
 * Draws a message with its buttons and reports the answer through Answered, leaving it to the
 * owner to show, close and time it. The owner calls SetTexts first and SetAnswerable second,
 * because the second reads from the cancel label whether the box is a question. Each way of
 * answering ends in Answered, with true for OK and false for cancel.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Messages;

/// <summary>The box that <see cref="UIMessageOverlay"/> and <see cref="MessageWindow"/> both show.</summary>
public sealed class MessageBox : Component
{
    Label _headerLabel = null!, _messageLabel = null!, _okLabel = null!, _cancelLabel = null!;
    Button _okButton = null!, _cancelButton = null!, _backgroundButton = null!, _closeButton = null!;

    /// <summary>Raised with true for OK and false for cancel.</summary>
    public event Action<bool>? Answered;

    /// <summary>
    /// The cancel text alone decides the kind of box; there is no separate flag to keep in step
    /// with it.
    /// </summary>
    bool IsQuestion => _cancelLabel.Text != "";

    public static Node Layout(MessageBox box) =>
        Popup(Text(out box._headerLabel), out box._closeButton, out box._backgroundButton,
            // Nicks and the server's texts pass through here.
            Paragraph(out box._messageLabel, size: Theme.LargeText).Literal().MinSize(0, 110),
            Row(Theme.WideGap,
                Button(out box._cancelButton, Text(out box._cancelLabel)).MinSize(210),
                Button(out box._okButton, Theme.Primary, Text(out box._okLabel)).MinSize(210)).Height(Theme.ControlHeight)).Width(700);

    public void SetTexts(string header, string message, string okText, string? cancelText) =>
        (_headerLabel.Text, _messageLabel.Text, _okLabel.Text, _cancelLabel.Text) = (header, message, okText, cancelText ?? "");

    /// <summary>
    /// A question offers OK and cancel without the close button, while plain information offers OK
    /// and the close button. When not answerable, all three are hidden and the background ignores
    /// clicks.
    /// </summary>
    public void SetAnswerable(bool isAnswerable)
    {
        _okButton.SceneObject.SetActive(isAnswerable);
        _cancelButton.SceneObject.SetActive(isAnswerable && IsQuestion);
        _closeButton.SceneObject.SetActive(isAnswerable && !IsQuestion);
        _backgroundButton.Interactable = isAnswerable;
    }

    /// <summary>
    /// Public so that UIMessageOverlay.Hide can cancel a message by the same path as the button,
    /// with the sound and the answer.
    /// </summary>
    public void OnCancelClicked()
    {
        PlayClick();
        Answered?.Invoke(false);
    }

    protected override void OnCreate()
    {
        _okButton.Clicked += OnOkClicked;
        _cancelButton.Clicked += OnCancelClicked;
        _backgroundButton.Clicked += OnBackgroundClicked;
        _closeButton.Clicked += OnBackgroundClicked;
    }

    // A failed balance download is reported before there is any sound.
    static void PlayClick()
    {
        if (AudioManager.IsAlive)
            AudioManager.Play2D(SoundType.Click);
    }

    void OnOkClicked()
    {
        PlayClick();
        Answered?.Invoke(true);
    }

    /// <summary>
    /// Serves the background and the close button. Information is dismissed as if by OK; a question
    /// only plays the click, so a stray tap beside it cannot choose an answer.
    /// </summary>
    void OnBackgroundClicked()
    {
        PlayClick();
        if (!IsQuestion)
            Answered?.Invoke(true);
    }
}
