/*
 * Measures the frame rate and shows it as five lines of text. Update counts frames and the real
 * time since the last sample; the sampling task divides one by the other, updates the statistics
 * and starts the count again. Only Initialize with a parent starts that task, and hiding the box
 * does not stop it. The static methods act on Instance, and all but ShowFPS do nothing while there
 * is none.
 */
using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.Core;

/// <summary>
/// The frame rate, sampled twice a second whether it is shown or not: the last sample, the extremes since a reset, the average over
/// the last samples and their lowest.
/// </summary>
public sealed partial class ZelFPS : ZelCounter
{
    /// <summary>The overlay, from the start of its initialisation on.</summary>
    public static ZelFPS? Instance;

    int frames;
    /// <summary>
    /// A minFPS of 0 means that no sample has been taken since the reset, so the next one becomes
    /// the minimum whatever its height.
    /// </summary>
    float currentFps, averageFPS, minFPS, minFPSt, maxFPS;
    float lastRealTime, timePassed;

    // Until the services are ready, heard once.
    [NotCopied] readonly Subscriptions _untilZelcoreReady = new();

    float refreshFrequency = 0.5f;

    public static bool IsFpsShown => Instance != null && Instance.IsShown;

    public float Fps => timePassed > 0 ? frames / timePassed : 0;
    public float AverageFPS => averageFPS;
    public float MinFPS => minFPS;
    public float MaxFPS => maxFPS;

    public static void ShowFPS()
    {
        if (Instance == null)
            new SceneObject("ZelFPS").AddComponent<ZelFPS>().Initialize(null);
        Instance!.Show();
    }

    public static void HideFPS()
    {
        if (Instance != null)
            Instance.Hide();
    }

    public static void ResetMinimumFPS(float delay, int times)
    {
        if (Instance != null)
            Instance.ResetMinFPS(delay, times);
    }

    public static void RecalculateScreenSize()
    {
        if (Instance != null)
            Instance.RecalculateScreen();
    }

    /// <summary>Each call starts one more sampling task.</summary>
    public void Initialize(Transform? parent)
    {
        if (!IsInitialized)
            Initialize();
        Transform.MoveUnder(parent);
        StartTask(Sampling());
    }

    /// <summary>
    /// The default position is set before the base call, which may already read the remote one; set
    /// later, it would overwrite it.
    /// </summary>
    protected override void Initialize()
    {
        (Instance, displayLinesCount, displayPosition, counterWidthRatio) = (this, 5, DisplayPositionEnum.TopCenter, 0.21f);
        InitFrameTimeTable();
        fpsTable = new float[measurePointsCount];
        base.Initialize();
        RecalculateCounterPosition();
        Reset();

        if (Zelcore.IsZelcoreReady)
            ZelcoreReady();
        else
            _untilZelcoreReady.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, ZelcoreReady);
    }

    public override void Reset()
    {
        (frameTimeIndex, frameTimesNoted, fpsTableIndex) = (0, 0, 0);
        // The ring indexes are zeroed first, so the average below is taken since the start of the
        // game and not from old points.
        Array.Clear(fpsTable);
        averageFPS = GetAverageFps();
        (maxFPS, minFPS) = (0, 0);
    }

    protected override void UpdateParameters()
    {
        // Read before the switch below, because sampling goes on while the box is hidden. Text
        // that is no number, zero or a negative value keeps the current pause.
        if (Lenient.TryParseFloat(Zelcore.GetRemoteParameter(ZelRemoteParameters.ZEL_FPS_FRQ), out float frequency) && frequency > 0)
            refreshFrequency = frequency;

        // The remote switch overrules ShowFPS and HideFPS whenever the configuration changes.
        if (!RemoteSwitch.IsOn(ZelRemoteParameters.ZEL_SHOW_FPS))
        {
            Hide();
            return;
        }

        GetDisplayPosition(ZelRemoteParameters.ZEL_FPS_POS);
        RecalculateCounterPosition();
        Show();
    }

    protected override void Update()
    {
        // With 30 frames counted over 0.5 seconds, the next sample reads 60.
        timePassed = Time.RealTime - lastRealTime;
        frames++;
        base.Update();
        if (show)
            displayString = string.Create(CultureInfo.InvariantCulture,
                $"FPS: {currentFps:F2}\nMAX FPS: {maxFPS:F2}\nMIN FPS: {minFPS:F2}\nAVG FPS: <b>{averageFPS:F1}</b>\nMIN FPS(t): {minFPSt:F2}");
    }

    protected override void OnDestroy() => _untilZelcoreReady.Clear();

    void ZelcoreReady()
    {
        _untilZelcoreReady.Clear();
        ResetMinFPS(5, 3);
        UpdateParameters();
    }

    /// <summary>
    /// Lifts the minimum to the maximum, so that the next lower sample replaces it: with a maximum
    /// of 60 and a minimum of 12 left by a slow start, a sample of 58 makes the minimum 58. Without
    /// a delay, or when the component is inactive, this happens once and at once, whatever the
    /// number of times.
    /// </summary>
    void ResetMinFPS(float delay, int times)
    {
        if (delay > 0 && IsActiveAndEnabled)
        {
            StartTask(ResetMinFPSDelayed(delay, times));
            return;
        }

        minFPS = maxFPS;
        RecalculateScreen();
    }

    /// <summary>
    /// A delay of 5 and 3 times reset the minimum after about 5, 10 and 15 seconds.
    /// </summary>
    IEnumerator ResetMinFPSDelayed(float delay, int times)
    {
        for (int pass = 1; pass <= times; pass++)
        {
            yield return Wait.Seconds(delay);
            if (ZelLogger.DEBUG)
                ZelLogger.Log($"ResetMinFPS delayed {pass * delay}s. Game time: {Time.RealTime}");
            minFPS = maxFPS;
            if (IsScreenSizeChanged())
                RecalculateScreen();
        }
    }
}
