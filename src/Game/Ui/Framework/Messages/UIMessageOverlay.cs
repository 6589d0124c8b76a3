using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Messages;

/// <summary>The one modal message, in front of all windows. A new message replaces the shown one, whose handler is never called.</summary>
public sealed class UIMessageOverlay : SingletonGameObject<UIMessageOverlay>
{
    MessageBox _box = null!;
    Action<bool>? _onClosed;

    static UIMessageOverlay() => Templates.Register(TemplatePath, () => Kit.Widget<UIMessageOverlay>(Layout));

    public static bool IsShown => IsAlive && Instance.SceneObject.ActiveSelf;

    /// <param name="delay">Seconds before it can be answered.</param>
    public static void ShowInfo(string message, string okText, Action<bool>? onClosed = null, float delay = 0) =>
        Instance.Show(Strings.InfoHeader, message, okText, null, onClosed, delay);

    public static void ShowConfirm(string message, string okText, string cancelText, Action<bool>? onClosed, float delay = 0) =>
        Instance.Show(Strings.ConfirmHeader, message, okText, cancelText, onClosed, delay);

    /// <summary>Cancels the message, if one is shown.</summary>
    public static void Hide()
    {
        if (IsShown)
            Instance._box.OnCancelClicked();
    }

    public void Show(string header, string message, string okText, string? cancelText, Action<bool>? onClosed, float delay)
    {
        _onClosed = onClosed;
        _box.SetTexts(header, message, okText, cancelText);
        SceneObject.SetActive(true);

        // The replaced message's delay must not free the new message's buttons before the new delay has passed.
        StopAllTasks();
        _box.SetAnswerable(delay.AlmostEquals(0));
        if (!delay.AlmostEquals(0))
            StartTask(AllowAnswerAfter(delay));
    }

    protected override void Init()
    {
        _box.Answered += Close;
        SceneObject.SetActive(false);
    }

    // It ignores the input switch, because whatever switched the input off may be waiting for this very answer.
    static Node Layout(UIMessageOverlay overlay)
    {
        var box = Kit.Widget(out overlay._box, MessageBox.Layout);
        box.Object.GetComponentsInChildren<Tween>(includeInactive: true).ForEach(tween => tween.AutoStart = true);
        return new Node("Overlay").With(new Canvas { SortingOrder = CanvasOrder.Messages, IgnoresInputSwitch = true }).Add(box);
    }

    IEnumerator AllowAnswerAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _box.SetAnswerable(true);
    }

    // The handler comes last, so that it can show the next message.
    void Close(bool isOk)
    {
        var handler = _onClosed;
        _onClosed = null;
        SceneObject.SetActive(false);
        handler?.Invoke(isOk);
    }
}
