/*
 * Answers device questions and places interactive icons through `Manager`, and republishes the
 * manager's icon and reward events as static ones. Queries fall back to a neutral value while
 * `Manager` is null, and commands are then dropped. The `ZelDeviceInfo` calls bypass the manager,
 * so they do not depend on it. `RelayDevice` has to run on a manager before its events are heard
 * here.
 */
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction<int, int>? InteractiveIconWasShownEvent;
    public static event ZelAction<int, int>? InteractiveIconWasHiddenEvent;
    public static event AdAction<string, int>? GetRewardSuccessEvent;
    public static event AdActionString? FailToGetRewardEvent;

    public static bool IsOpenGL2Enabled() => Manager?.IsOpenGL2Enabled() ?? false;
    public static ZelDeviceType GetDeviceType() => Manager?.GetDeviceType() ?? ZelDeviceType.Unknown;
    /// <summary>
    /// The empty string covers two cases, no manager and a manager that returned null, and the
    /// caller cannot tell them apart.
    /// </summary>
    public static string GetDeviceTypeString() => Manager?.GetDeviceTypeString() ?? "";
    public static string GetDeviceLocalization() => Manager?.GetDeviceLocalization() ?? "";
    public static string GetDeviceLanguage() => Manager?.GetDeviceLanguage() ?? "";
    /// <summary>
    /// This and the next three calls go to the static `ZelDeviceInfo`, so they work the same
    /// whether or not `Manager` is set.
    /// </summary>
    public static void ShowDeviceInfo() => ZelDeviceInfo.ShowDeviceInfo();
    public static void ShowDeviceFullInfo(bool allInOneDebug = false) => ZelDeviceInfo.ShowDeviceFullInfo(allInOneDebug);
    public static ZelDeviceInfoData GetDeviceInfo() => ZelDeviceInfo.GetDeviceInfo();
    public static bool IsGoodDevice(bool showDescription = false) => ZelDeviceInfo.IsGoodDevice(showDescription);

    /// <summary>
    /// Takes the three-argument overload with -1 as the icon size; the number goes to the manager
    /// unchanged, so the manager must accept it.
    /// </summary>
    public static void RegisterInteractiveIconPlace(int x, int y) => RegisterInteractiveIconPlace(x, y, -1);

    public static void RegisterInteractiveIconPlace(int x, int y, int iconSize) =>
        Manager?.RegisterInteractiveIconPlace(x, y, iconSize);

    public static void RegisterSceneInteractiveIcon(int iconID) => Manager?.RegisterSceneInteractiveIcon(iconID);

    public static void UnregisterInteractiveIconPlace(int x, int y, float timeToHide) =>
        Manager?.UnregisterInteractiveIconPlace(x, y, timeToHide);

    public static void UnregisterSceneInteractiveIcon(int iconId, float timeToHide) =>
        Manager?.UnregisterSceneInteractiveIcon(iconId, timeToHide);

    public static void UnregisterAllInteractiveIconPlaces(float timeToHide) => Manager?.UnregisterAllInteractiveIconPlaces(timeToHide);
    public static void UnregisterAllInteractiveIcons(float timeToHide) => Manager?.UnregisterAllInteractiveIcons(timeToHide);
    /// <summary>
    /// Zero means either that the manager counts no icons or that there is no manager yet.
    /// </summary>
    public static int GetAvailableIconsCount() => Manager?.GetAvailableIconsCount() ?? 0;
    public static void GetRewardForCode() => Manager?.GetRewardForCode();

    /// <summary>
    /// The handlers read the static event at the moment they are raised, so listeners may subscribe
    /// before or after this runs.
    /// </summary>
    static void RelayDevice(IPlatformZelcore manager)
    {
        manager.InteractiveIconWasShownEvent += OnInteractiveIconWasShown;
        manager.InteractiveIconWasHiddenEvent += OnInteractiveIconWasHidden;
        manager.GetRewardSuccessEvent += OnGetRewardSuccess;
        manager.FailToGetRewardEvent += OnFailToGetReward;
    }

    static void OnInteractiveIconWasShown(int x, int y) => InteractiveIconWasShownEvent?.Invoke(x, y);

    static void OnInteractiveIconWasHidden(int x, int y) => InteractiveIconWasHiddenEvent?.Invoke(x, y);

    static void OnGetRewardSuccess(string rewardType, int count) => GetRewardSuccessEvent?.Invoke(rewardType, count);

    static void OnFailToGetReward(string failCode) => FailToGetRewardEvent?.Invoke(failCode);
}
