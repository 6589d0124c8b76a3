/*
 * Answers device questions and interactive-icon requests for platforms that bring no code for
 * them. The type and OpenGL queries hand a fallback value to NoDeviceAnswer, while the language
 * comes from ZelNativeUtils. Registering an icon calls ExplainMissingIcon, but removing one is
 * silent.
 */
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction<int, int>? InteractiveIconWasShownEvent;
    public event AdAction<int, int>? InteractiveIconWasHiddenEvent;
    public event AdAction<string, int>? GetRewardSuccessEvent;
    public event AdActionString? FailToGetRewardEvent;

    public virtual bool IsOpenGL2Enabled() => NoDeviceAnswer(true);
    public virtual ZelDeviceType GetDeviceType() => NoDeviceAnswer(ZelDeviceType.Unknown);
    /// <summary>
    /// Not derived from GetDeviceType, so a platform must override both to keep the enum and the
    /// text in step.
    /// </summary>
    public virtual string GetDeviceTypeString() => NoDeviceAnswer("Unknown");
    /// <summary>
    /// Returns the stored country and does not ask the device, so the answer is only as current as
    /// _country.
    /// </summary>
    public virtual string GetDeviceLocalization() => _country;
    public virtual string GetDeviceLanguage() => ZelNativeUtils.GetDeviceLang();
    public virtual void RegisterInteractiveIconPlace(int x, int y, int iconSize) => ExplainMissingIcon();
    public virtual void RegisterSceneInteractiveIcon(int iconId) => ExplainMissingIcon();
    /// <summary>
    /// Does nothing, like the three removal calls after it, so tidy-up code can run where no icon
    /// was ever registered.
    /// </summary>
    public virtual void UnregisterInteractiveIconPlace(int x, int y, float timeToHide) { }
    public virtual void UnregisterSceneInteractiveIcon(int iconId, float timeToHide) { }
    public virtual void UnregisterAllInteractiveIconPlaces(float timeToHide) { }
    public virtual void UnregisterAllInteractiveIcons(float timeToHide) { }
    /// <summary>
    /// Zero agrees with the registration fallbacks: there is no icon to place.
    /// </summary>
    public virtual int GetAvailableIconsCount() => 0;

    protected void OnInteractiveIconWasShown(int x, int y) => InteractiveIconWasShownEvent?.Invoke(x, y);
    protected void OnInteractiveIconWasHidden(int x, int y) => InteractiveIconWasHiddenEvent?.Invoke(x, y);
    protected void OnGetRewardSuccess(string rewardType, int count) => GetRewardSuccessEvent?.Invoke(rewardType, count);
    protected void OnFailToGetReward(string failCode) => FailToGetRewardEvent?.Invoke(failCode);
}
