using Vornex.App.Scene;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Foundation;
using Vornex.Model.Settings;
using Vornex.Session.Social;

namespace Vornex.Ui.Framework.Windows;

public sealed partial class UI
{
    readonly Stack<Window> _lastWindows = [];
    Window? _activeWindow;
    bool _isSwitchingWindow;

    /// <summary>Raised with the window that is about to stop being active, which is none before the first switch.</summary>
    public static event Action<Window?> BeforeWindowChanged = delegate { };

    public static event Action<Window> ActiveWindowChanged = delegate { };

    /// <summary>The window that is active, or is becoming so.</summary>
    // A destroyed window is none, so that "is" tests on it see no window rather than a dead one.
    public static Window? ActiveWindow => Instance == null || Instance._activeWindow == null ? null : Instance._activeWindow;

    public bool IsSwitchingWindow => _isSwitchingWindow;

    string StackText => string.Join(", ", _lastWindows.Select(ClassOf));

    public static T ShowWindow<T>(Action<T>? callback = null) where T : Window => ShowWindow(GetWindow<T>(), callback);

    /// <summary>Dropped, with its callback, while another switch runs or when the window refuses.</summary>
    public static T ShowWindow<T>(T window, Action<T>? callback = null, bool isGoBack = false) where T : Window
    {
        void Done() => callback?.Invoke(window);

        if (Instance.Accepts(window, isGoBack, Done))
            Instance.Switch(window, isGoBack, Done);
        return window;
    }

    /// <summary>Calls back with the window that was below the popup.</summary>
    public static void CloseActivePopup(Action<Window>? callback = null)
    {
        var (ui, active) = (Instance, ActiveWindow);
        if (!ui._lastWindows.TryPeek(out var below))
        {
            Log.Error($"Back: no windows in stack. Current: {ClassOf(active) ?? "null"}");
            return;
        }

        if (!active!.IsPopup)
        {
            Log.Error($"CloseActivePopup: active window is not a popup. Active Window: {ClassOf(active)}. Stack: {ui.StackText}");
            callback?.Invoke(active);
            return;
        }

        void Done() => callback?.Invoke(below);

        // The window below is taken off the stack only once the switch is accepted, so a refused close leaves the popup closable.
        if (ui.Accepts(below, isGoBack: true, Done))
            ui.Switch(ui._lastWindows.Pop(), isGoBack: true, Done);
    }

    /// <summary>Calls back with true as soon as no switch runs, which may be at once, or with false after the time-out.</summary>
    public static void WaitForWindowSwitch(Action<bool> callback, float timeOut) =>
        Instance.StartTask(Instance.WindowSwitchWaiter(callback, timeOut));

    static string? ClassOf(Window? window) => window?.GetType().Name;

    bool Accepts(Window window, bool isGoBack, Action alreadyOpen)
    {
        DebugSafe.LogFormat(DebugType.UI, "ShowWindow: {0}, isGoBack: {1}", window.Name, isGoBack);
        if (window == _activeWindow)
        {
            Log.Warning($"Trying to open already opened window: {ClassOf(window)}");
            alreadyOpen();
            return false;
        }

        if (_isSwitchingWindow)
        {
            Log.Error($"Trying to open window while switching windows. New window: {ClassOf(window)}, "
                + $"Active Window: {ClassOf(_activeWindow)}. Stack: {StackText}");
            return false;
        }

        if (window.BeforeShow())
            return true;

        DebugSafe.LogFormat(DebugType.UI, "Skipping window: {0}, BeforeShow() returned false", window.Name);
        return false;
    }

    void Switch(Window window, bool isGoBack, Action callback)
    {
        BeforeWindowChanged(_activeWindow);
        var previous = _activeWindow;
        if (window.IsPopup)
            if (previous != null)
                previous.BeforePopupShown();

        (_activeWindow, _isSwitchingWindow) = (window, true);
        EventSystemHolder.IsInputEnabled = false;
        if (!isGoBack && previous != null)
            _lastWindows.Push(previous);

        void Finish() => AfterShow(window, previous, callback);

        if (previous == null || (window.IsPopup && !isGoBack))
            window.Show(Finish);
        else if (!previous.IsPopup)
            previous.Hide(() => window.Show(Finish));
        else if (isGoBack)
            ReturnFromPopup(previous, window, Finish);
        else
            LeavePopups(window, Finish);
    }

    static void ReturnFromPopup(Window popup, Window window, Action finish)
    {
        if (window.CanvasGroup.Alpha.AlmostEquals(0))
            window.CanvasGroup.Alpha = 1;

        RestoreStageFor(window);
        popup.Hide(finish);
    }

    // All the open popups close together; the lowest one carries on to the screen under it.
    void LeavePopups(Window window, Action finish)
    {
        var stack = _lastWindows.ToArray();
        int lowest = 0;
        for (; lowest + 1 < stack.Length && stack[lowest + 1].IsPopup; lowest++)
            stack[lowest].Hide(null);

        var popup = stack[lowest];
        if (lowest + 1 == stack.Length)
        {
            Log.Error($"Unexpected case: last window in stack is popup: {popup.Name}");
            popup.Hide(() => window.Show(finish));
        }
        else if (stack[lowest + 1] is var screen && screen != window)
        {
            popup.Hide(() => screen.Hide(() => window.Show(finish)));
        }
        // A popup that hid the screen under it left it transparent; going straight back to that screen must show it again.
        else if (window.CanvasGroup.Alpha.AlmostEquals(0))
        {
            ReturnFromPopup(popup, window, finish);
        }
        else
        {
            popup.Hide(finish);
        }
    }

    void AfterShow(Window window, Window? previous, Action callback)
    {
        DebugSafe.LogFormat(DebugType.UI, "afterShow: {0}", window.Name);
        bool leftPopup = previous is { IsPopup: true };
        if (leftPopup)
            window.AfterPopupShown();
        if (window.IsClearWindowStack)
            _lastWindows.Clear();

        // A popup that has just closed is hidden by its own means, and must not stay transparent when it is next switched on.
        if (window is { IsPopup: true, HideBackgroundWindow: true } && previous is { IsActiveAndEnabled: true })
            previous.CanvasGroup.Alpha = 0;
        if (!window.ForceInputBlock)
            EventSystemHolder.IsInputEnabled = true;

        _isSwitchingWindow = false;
        Input.MultiTouchEnabled = window.HasMultitouch;
        ActiveWindowChanged(window);
        // A listener may already have switched on to another window, which must stay in front.
        if (leftPopup && window.IsActive)
            window.Transform.SetAsLastSibling();

        callback();
        if (LocalConfig.IsSocialEnable && FriendGameRoomManager.TryInstance() is { } party)
            party.CheckInvites();
    }

    void OnBackClicked()
    {
        if (!_isSwitchingWindow)
            if (_activeWindow != null)
                _activeWindow.OnHardBack();
    }

    IEnumerator WindowSwitchWaiter(Action<bool> callback, float timeOut)
    {
        while (_isSwitchingWindow && timeOut > 0)
        {
            timeOut -= Time.DeltaTime;
            yield return null;
        }

        if (_isSwitchingWindow)
            Log.Error($"WindowSwitchWaiter: timeout passed.  Active Window: {ClassOf(_activeWindow) ?? "NULL"}. Stack: {StackText}");
        callback(!_isSwitchingWindow);
    }
}
