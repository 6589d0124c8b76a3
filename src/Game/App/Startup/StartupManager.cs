using System.Globalization;
using Vornex.Art.Kit;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Ui.Framework.Windows;
using Zel;
using Zel.Core;

namespace Vornex.App.Startup;

/// <summary>Takes the game from its first scene to the menu. Each start has its own manager; static state spans restarts.</summary>
public sealed partial class StartupManager : Component
{
    public const string StartupScene = "Startup";
    public const string MainScene = "Main";
    public const string MainTutorialScene = "MainTutorial";
    public const string EmptyScene = "Empty";

    static bool _isFirstRun = true;

    // Taken at the first manager of the process only: a clock that has not yet moved reads 0 then, which is no mark of unset.
    static float? _preAwakeTime;
    static float _customCodeTime;

    SceneObject _splash = null!;

    static StartupManager()
    {
        Zelcore.ZelcoreIsReadyEvent += Zelcore_ZelcoreIsReadyEvent;
        Exponea.ExponeaReadyEvent += Exponea_ExponeaReadyEvent;
        PHPNetwork.AppStopRequested += PHPNetwork_AppStopRequested;
        GameBalance.Failed += GameBalance_Failed;
    }

    // Anyone reads these three; only the start-up and the restart write them.

    /// <summary>A start-up has completed, and no restart has begun since.</summary>
    public static bool IsStarted;

    /// <summary>The services layer reported ready, or the start-up stopped waiting for it.</summary>
    public static bool IsZelcoreStarted;

    /// <summary>The analytics vendor reported ready.</summary>
    public static bool IsExponeaReady;

    /// <summary>Long-lived services clear their own state on this.</summary>
    public static event Action Restarting = delegate { };

    /// <summary>Raised with the seconds that the start-up took.</summary>
    public static event Action<float> OnStartupCompleteEvent = delegate { };

    /// <summary>Leaves the time before this moment out of the reported start-up duration.</summary>
    public static void SetCustomCodeTime(float time) => _customCodeTime = time;

    /// <summary>The process's time before its first manager, and the game time since the mark.</summary>
    internal static float StartupSeconds => _preAwakeTime.GetValueOrDefault() + (Time.Now - _customCodeTime);

    public static void ApplyFpsCounterConfig() =>
        FrameRateCounter.AddToScene().Mode = LocalConfig.HasFpsCounter ? FrameRateCounterMode.Normal : FrameRateCounterMode.Background;

    // The splash is the manager's own, so that it stays up while the scenes change.
    internal static void AddToScene()
    {
        var manager = new SceneObject(nameof(StartupManager)).AddComponent<StartupManager>();
        manager._splash = Canvas.Create("Splash", CanvasOrder.Splash, manager.Transform).SceneObject;
        TitleArt.Splash().Into(manager._splash);
    }

    protected override void OnCreate()
    {
        _preAwakeTime ??= Time.RealTime;
        StartTask(StartupCoroutine());
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => Restarting += h, h => Restarting -= h, StartupManager_Restarting);

    static void Zelcore_ZelcoreIsReadyEvent()
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{nameof(Zelcore)}: ready {Time.RealTime}"));
        IsZelcoreStarted = true;
        AdsManager.GetInstance();
        Zelcore.InitAdProviders();
    }

    static void Exponea_ExponeaReadyEvent()
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{nameof(Exponea)}: ready {Time.RealTime}"));
        IsExponeaReady = true;
    }
}
