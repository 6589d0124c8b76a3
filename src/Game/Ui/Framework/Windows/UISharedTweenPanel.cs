using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Windows;

/// <summary>A panel that several windows share: it moves into whichever shows it, or in front of them all while switched on.</summary>
public abstract class UISharedTweenPanel : Component
{
    /// <summary>Filled by the layout, as is the tween.</summary>
    protected CanvasGroup _canvasGroup = null!;

    protected Tween _tween = null!;

    Vector2 _staticPosition;
    Window? _window;
    bool _isSwitchOn;

    /// <summary>In front of every window, while something is celebrated on it.</summary>
    protected bool IsSwitchedOn => _isSwitchOn;

    public virtual void Preload()
    {
        _staticPosition = RectTransform.AnchoredPosition;
        Park();
    }

    public virtual void Refresh() { }

    public void Show(Window window)
    {
        _window = window;
        if (_isSwitchOn)
            return;

        MoveInto(window.Transform);
        (_canvasGroup.BlocksRaycasts, _canvasGroup.Alpha) = (true, 1);
        Refresh();
    }

    public void Hide()
    {
        _window = null;
        if (!_isSwitchOn)
            Park();
    }

    public void TweenIn(Window window)
    {
        Show(window);
        if (_isSwitchOn)
            return;

        _tween.SetOpen(false);
        _tween.Play();
    }

    public void TweenOut()
    {
        if (_isSwitchOn)
        {
            _window = null;
            return;
        }

        _tween.ClearExitFinished();
        _tween.ExitFinished += Hide;
        _tween.SetOpen(true);
        _tween.Play();
    }

    public virtual void SwitchOn()
    {
        // A panel that was on its way out belongs to no window any more.
        if (!_tween.IsOpen)
            _window = null;

        MoveInto(UI.Instance.NotificationContainer.Transform);
        (_canvasGroup.BlocksRaycasts, _canvasGroup.Alpha) = (false, 1);
        Refresh();
        _isSwitchOn = true;
    }

    public virtual void SwitchOff()
    {
        _isSwitchOn = false;
        if (_window == null)
        {
            // Parked behind every window and unseen, the panel must not take the taps meant for the hangar around the windows.
            Park();
            return;
        }

        MoveInto(_window.Transform);
        _canvasGroup.BlocksRaycasts = true;
    }

    // The windows container and the notification container are the manager's, asked of it rather than copied into each panel.
    void Park()
    {
        MoveInto(UI.Instance.WindowsContainer.Transform);
        Transform.SetAsFirstSibling();
        (_canvasGroup.BlocksRaycasts, _canvasGroup.Alpha) = (false, 0);
    }

    // Every host covers the screen, so the anchored position holds in each, and at any window size.
    void MoveInto(Transform host)
    {
        _tween.ClearExitFinished();
        _tween.SetOpen(true);
        Transform.SetParent(host, keepWorldPose: false);
        Transform.SetAsLastSibling();
        RectTransform.AnchoredPosition = _staticPosition;
    }
}
