using Vornex.App.Startup;
using Vornex.Engine.Canvas.Kit;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Room;

namespace Vornex.Ui.Framework.Windows;

// A window is built when it is first asked for, and the rest one a frame after the start-up, so that none delays the menu.
public sealed partial class UI
{
    static readonly OrderedDictionary<Type, Func<(Window Window, Node Layout)>> Recipes = [];

    readonly OrderedDictionary<Type, Window> _windows = [];
    bool _isPreloaded;

    public static IReadOnlyList<Type> WindowTypes => Recipes.Keys;

    // The windows asked for every frame in battle, kept at hand; looked up again once destroyed.
    GameWindow? _gameWindow;
    GameRoomWindow? _gameRoomWindow;
    PausePopup? _pausePopup;

    public static GameWindow GameWindow => Cached(ref Instance._gameWindow);
    public static GameRoomWindow GameRoomWindow => Cached(ref Instance._gameRoomWindow);
    public static PausePopup PausePopup => Cached(ref Instance._pausePopup);

    public bool HasBuiltAllWindows => _windows.Count == Recipes.Count;

    /// <summary>The game's windows are listed in <see cref="GameContent"/>.</summary>
    public static void Register<T>(Func<T, Node> layout) where T : Window, new() => Recipes[typeof(T)] = () =>
    {
        var node = Kit.Widget(out T window, layout);
        return (window, node);
    };

    /// <summary>The one window of exactly this class.</summary>
    public static T GetWindow<T>() where T : Window => (T)Instance.WindowOf(typeof(T));

    static T Cached<T>(ref T? window) where T : Window
    {
        if (window == null)
            window = GetWindow<T>();
        return window;
    }

    /// <summary>Prepares every window, those that are built later too. Needs the balance.</summary>
    public void Preload()
    {
        _isPreloaded = true;
        _notificationContainerScalable.SizeDelta = UIUtils.HorizontalOffset;
        for (int i = 0; i < _windows.Count; i++)
            _windows.GetAt(i).Value.Preload();

        _userInfo.Preload();
        StartTask(BuildRemainingWindows());
    }

    /// <summary>Chooses how windows hide: see <see cref="Window.SwitchByActivate"/>.</summary>
    public void SwitchManagementMode(bool activating)
    {
        if (activating == Window.SwitchByActivate)
            return;

        Window.SwitchByActivate = activating;
        for (int i = 0; i < _windows.Count; i++)
            _windows.GetAt(i).Value.AdoptHidingMode();
    }

    Window WindowOf(Type type)
    {
        if (_windows.TryGetValue(type, out var built))
            return built;
        if (this == null || !Recipes.TryGetValue(type, out var recipe))
            return IsApplicationQuit ? null! : throw new InvalidOperationException($"Window {type.Name} was not found");

        var (window, layout) = recipe();
        _windows.Add(type, window);
        window.Install(layout, _windowsContainer);
        if (_isPreloaded)
            window.Preload();
        return window;
    }

    IEnumerator BuildRemainingWindows()
    {
        foreach (var type in WindowTypes)
        {
            do
                yield return null;
            while (!StartupManager.IsStarted || _isSwitchingWindow);

            WindowOf(type);
        }
    }
}
