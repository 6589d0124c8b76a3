namespace Zel.GuiKit;

/// <summary>Opens menus by name and remembers the way back. A replaced menu leaves, and returns, through the opposite edge.</summary>
public sealed class MenuManagerZelGUI
{
    readonly Dictionary<string, MenuWindowZelGUI> menus = [];
    readonly List<MenuWindowZelGUI> menuCycle = [];

    public event Action<MenuWindowZelGUI>? MenuOpen, MenuClose, MenuOpened, MenuClosed;

    public static MenuManagerZelGUI Instance => field ??= new();

    public MenuWindowZelGUI? CurrentMenu { get; set; }
    public int WindowsInCycle => menuCycle.Count;
    public bool IsAnimating => menus.Values.Any(menu => menu.IsAnimating && menu.isLockingMenu);

    public static void ReverseAnimationEdge(GameObjectAnimationZelGUI? animator)
    {
        if (animator != null && animator.GetDataOfType(AnimationType.Move) is { positionFromType: PositionType.ScreenEdgeOutside } move)
            move.positionFromEdge = PlacementManagerZelGUI.Instance.GetOppositeEdge(move.positionFromEdge);
    }

    public MenuWindowZelGUI? GetMenu(string name) => menus.GetValueOrDefault(name);

    public void RegisterElement(MenuWindowZelGUI window)
    {
        menus[window.Name] = window;
        if (window.isDefault)
            OpenMenu(window, animate: false, overrideCurrent: true);
        else
            window.ResetPlacementDisabled();
    }

    public void RemoveElement(MenuWindowZelGUI window)
    {
        // A later window of the same name, which replaced this one, stays reachable by that name.
        if (GetMenu(window.Name) == window)
            menus.Remove(window.Name);

        // A destroyed menu is current no more and leaves the history, so that going back never opens it.
        if (CurrentMenu == window)
            CurrentMenu = null;

        menuCycle.Remove(window);
    }

    public void OpenMenu(string name) => OpenMenu(name, true);
    public void OpenMenu(string name, bool animate) => OpenMenu(name, animate, true);
    public void OpenMenu(string name, bool animate, bool overrideCurrent) => OpenMenu(GetMenu(name), animate, overrideCurrent);

    public void OpenMenu(MenuWindowZelGUI? window, bool animate, bool overrideCurrent)
    {
        if (window == null || window.CurrentMenuState is MenuState.Open or MenuState.Opening)
            return;

        if (overrideCurrent)
        {
            DisableCurrent(animate);
            CurrentMenu = window;
            menuCycle.Remove(window);
            menuCycle.Add(window);
        }

        Open(window, animate);
    }

    public void CloseMenu(string name) => CloseMenu(name, true);
    public void CloseMenu(string name, bool animate) => CloseMenu(GetMenu(name), animate);

    public void CloseMenu(MenuWindowZelGUI? window, bool animate)
    {
        if (window == null)
            return;

        if (window == CurrentMenu)
            GoBack(animate);
        else
            Close(window, animate);
    }

    public void DisableCurrent() => DisableCurrent(true);

    /// <summary>Closes the current menu, which stays in the history.</summary>
    public void DisableCurrent(bool animate)
    {
        if (CurrentMenu == null)
            return;

        ReverseAnimationEdge(CurrentMenu.Animator);
        Close(CurrentMenu, animate);
        CurrentMenu = null;
    }

    public void GoBack() => GoBack(true);

    public void GoBack(bool animate)
    {
        if (CurrentMenu == null)
            return;

        var leaving = CurrentMenu;
        menuCycle.Remove(leaving);
        var previous = menuCycle.LastOrDefault();
        Close(leaving, animate);
        if (previous == null)
        {
            CurrentMenu = null;
            return;
        }

        // It becomes current once it has begun to open, so that whoever hears it open can still tell which menu it replaces.
        Open(previous, animate);
        CurrentMenu = previous;
        ReverseAnimationEdge(previous.Animator);
    }

    public void OnMenuOpen(MenuWindowZelGUI window) => MenuOpen?.Invoke(window);
    public void OnMenuClose(MenuWindowZelGUI window) => MenuClose?.Invoke(window);
    public void OnMenuOpened(MenuWindowZelGUI window) => MenuOpened?.Invoke(window);
    public void OnMenuClosed(MenuWindowZelGUI window) => MenuClosed?.Invoke(window);

    static void Open(MenuWindowZelGUI window, bool animate) => (animate ? (Action)window.Open : window.OpenImmediate)();
    static void Close(MenuWindowZelGUI window, bool animate) => (animate ? (Action)window.Close : window.CloseImmediate)();
}
