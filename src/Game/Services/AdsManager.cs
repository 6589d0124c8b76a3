using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Zel.Core;

namespace Vornex.Services;

/// <summary>
/// The game's side of rewarded video: the player's view limit, and one video at a time for the "MENU" placement behind the blocker,
/// ending in exactly one call back.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    internal const string Placement = "MENU";

    static int _availableCount;
    static float _resetMoment;

    Action<bool>? _callback;

    /// <summary>Videos the player may still watch; after the reset moment, the balance's default.</summary>
    public static int AdAvailableCount
    {
        get => _availableCount > 0 ? _availableCount : AdResetSecondsRemaining < 0 ? CommonBalance.Data.DefaultAdSpeedUpCount : 0;
        set => _availableCount = value;
    }

    public static float AdResetSecondsRemaining
    {
        get => _resetMoment - Time.RealTime;
        set => _resetMoment = Time.RealTime + value;
    }

    /// <summary>A video is on screen: a pause now is the player watching, not leaving.</summary>
    public bool IsShowing => _callback is not null;

    public bool IsReady(bool canApplyLimits) =>
        LocalConfig.IsAdEnabled && (!canApplyLimits || AdAvailableCount >= 1) && Zelcore.IsAnyVideoAdAvaileable(Placement);

    public void Show(bool canApplyLimits, Action<bool> callback)
    {
        if (_callback is not null || !IsReady(canApplyLimits))
        {
            Log.Warning($"{nameof(AdsManager)}: video not ready.");
            callback(false);
            return;
        }

        _callback = callback;
        ResponseWaitBlocker.Show(0);
        Screen.SleepTimeout = SleepTimeout.NeverSleep;
        LocalConfig.IsAdVideoStarted = true;
        Zelcore.ShowVideoForCoin(Placement);
    }

    protected override void Init()
    {
        WhileInstance.Listen<ZelActionInt>(
            h => Zelcore.VideoWatchedWithSuccessEvent += h, h => Zelcore.VideoWatchedWithSuccessEvent -= h, OnWatched);
        WhileInstance.Listen<ZelAction>(
            h => Zelcore.FailWhileWathchingVideoEvent += h, h => Zelcore.FailWhileWathchingVideoEvent -= h, OnNotWatched);
        WhileInstance.Listen<ZelAction>(
            h => Zelcore.VideoWatchingCancelledEvent += h, h => Zelcore.VideoWatchingCancelledEvent -= h, OnNotWatched);
        WhileInstance.Listen(h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, OnRestarting);
    }

    // The caller goes down with the restart, and the video's mark stays for analytics to report it as left.
    void OnRestarting()
    {
        if (_callback is not null)
            Screen.SleepTimeout = SleepTimeout.SystemSetting;
        _callback = null;
    }

    void OnWatched(int amount) => End(true);

    void OnNotWatched() => End(false);

    void End(bool isWatched)
    {
        if (_callback is not { } callback)
            return;

        _callback = null;
        ResponseWaitBlocker.Hide();
        Screen.SleepTimeout = SleepTimeout.SystemSetting;
        LocalConfig.IsAdVideoStarted = false;
        Zelcore.CacheVideo(Placement);
        callback(isWatched);
    }
}
