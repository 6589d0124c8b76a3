namespace Vornex.Services;

// TODO: the rewarded-video adapter.
public sealed partial class AdsManager : Singleton<AdsManager>
{
    public static int AdAvailableCount { get; set; }
    public static float AdResetSecondsRemaining { get; set; }

    public bool IsReady(bool canApplyLimits) => false;
    public void Show(bool canApplyLimits, Action<bool> callback) => callback(false);
}
