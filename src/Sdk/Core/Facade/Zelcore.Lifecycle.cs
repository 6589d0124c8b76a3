/*
 * Reports readiness, background returns, pauses, shortcuts and opened links as static events, and
 * answers questions about the app's state. Most state lives in `Manager`, but the background-ad
 * switch is kept in `Preferences` and works without it. `RelayLifecycle` connects the manager's
 * events, and `TriggerBackFromBackground` can raise one of them by hand.
 */
using Vornex.Engine.Storage;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? ZelcoreIsReadyEvent;
    public static event ZelAction? BackFromBackgroundEvent;
    public static event AdAction? ZelcoreMakePauseEvent;
    public static event ZelActionString? StartWithShortcutItemEvent;
    public static event ZelActionString? OpenUrlEvent;
    public static event ZelActionStrings? CheckAppsInstalledEvent;

    /// <summary>True once the first configuration has been read or given up on.</summary>
    public static bool IsZelcoreReady => Manager?.IsZelcoreReady ?? false;

    /// <summary>Whether an ad may be shown when the player comes back from the background.</summary>
    public static bool IsBackgroundAdActive
    {
        // A missing key reads as 1, so background ads are on until turned off. Only 1 counts as
        // true: a stored 0 or 2 gives false.
        get => Preferences.GetInt(ZelPrefsKeys.ZEL_BACKGROUND_AD_ACTIVE, 1) == 1;
        set => Preferences.SetInt(ZelPrefsKeys.ZEL_BACKGROUND_AD_ACTIVE, value ? 1 : 0);
    }

    /// <summary>
    /// Falls back to true, so without a manager nobody is told that their version is old.
    /// </summary>
    public static bool DoIHaveNewestVersion() => Manager?.DoIHaveNewestVersion() ?? true;
    public static bool IsAdVisible() => Manager?.IsAdVisible() ?? false;
    public static void SetGameState(ZelGameState state) => Manager?.SetGameState(state);
    public static ZelGameState GetGameState() => Manager?.GetGameState() ?? ZelGameState.main_menu;
    public static bool AppIsInstalled(string appId) => Manager?.AppIsInstalled(appId) ?? false;
    /// <summary>
    /// Returns nothing; the list of ids comes through `CheckAppsInstalledEvent`.
    /// </summary>
    public static void CheckThatAppsAreInstalled(string[] appIds) => Manager?.CheckThatAppsAreInstalled(appIds);

    public static bool isAmazonBuild() => false;

    /// <summary>
    /// Raises the event through the same handler the manager uses, so listeners cannot tell the two
    /// apart, and it works while `Manager` is null.
    /// </summary>
    public static void TriggerBackFromBackground()
    {
        ZelLogger.Log("Trigger BackFromBackgroundEvent");
        OnBackFromBackground();
    }

    static void RelayLifecycle(IPlatformZelcore manager)
    {
        manager.ZelcoreIsReadyEvent += OnZelcoreIsReady;
        manager.BackFromBackgroundEvent += OnBackFromBackground;
        manager.ZelcoreMakePauseEvent += OnZelcoreMakePause;
        manager.StartWithShortcutItemEvent += OnStartWithShortcutItem;
        manager.OpenUrlEvent += OnOpenUrl;
        manager.CheckAppsInstalledEvent += OnCheckAppsInstalled;
    }

    static void OnZelcoreIsReady() => ZelcoreIsReadyEvent?.Invoke();

    static void OnBackFromBackground() => BackFromBackgroundEvent?.Invoke();

    static void OnZelcoreMakePause() => ZelcoreMakePauseEvent?.Invoke();

    static void OnStartWithShortcutItem(string item) => StartWithShortcutItemEvent?.Invoke(item);

    static void OnOpenUrl(string url) => OpenUrlEvent?.Invoke(url);

    static void OnCheckAppsInstalled(string[] appIds) => CheckAppsInstalledEvent?.Invoke(appIds);
}
