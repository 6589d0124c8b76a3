/*
 * Declares device queries, which answer at once, and calls for interactive icons and rewards,
 * which return nothing and have events for their results.
 */
using Zel.Utils;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction<int, int>? InteractiveIconWasShownEvent;
    event AdAction<int, int>? InteractiveIconWasHiddenEvent;
    event AdAction<string, int>? GetRewardSuccessEvent;
    event AdActionString? FailToGetRewardEvent;

    bool IsOpenGL2Enabled();
    ZelDeviceType GetDeviceType();
    string GetDeviceTypeString();
    string GetDeviceLocalization();
    string GetDeviceLanguage();
    /// <summary>
    /// The matching unregister call is given only x and y to find the place, so keep the pair used
    /// here.
    /// </summary>
    void RegisterInteractiveIconPlace(int x, int y, int iconSize);
    void RegisterSceneInteractiveIcon(int iconId);
    void UnregisterInteractiveIconPlace(int x, int y, float timeToHide);
    void UnregisterSceneInteractiveIcon(int iconId, float timeToHide);
    void UnregisterAllInteractiveIconPlaces(float timeToHide);
    void UnregisterAllInteractiveIcons(float timeToHide);
    int GetAvailableIconsCount();
    void GetRewardForCode();
}
