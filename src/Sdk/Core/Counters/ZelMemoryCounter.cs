/*
 * Shows one memory figure, which a looping task reads and writes into the display text.
 * UpdateParameters stores the position before Show, whose delayed layout then uses it.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Core;

/// <summary>The device's memory, in one line; only the remote configuration shows it.</summary>
public sealed class ZelMemoryCounter : ZelCounter
{
    const string RefreshTask = nameof(RefreshCounter);
    const float SlowTime = 0.1f;

    int physicalMemory;

    public override void Reset()
    {
        physicalMemory = 0;
        RefreshCounterText();
    }

    protected override void UpdateParameters()
    {
        GetDisplayPosition(ZelRemoteParameters.ZEL_MEM_COUNTER_POS);
        if (RemoteSwitch.IsOn(ZelRemoteParameters.ZEL_MEM_COUNTER_SHOW))
            Show();
        else
            Hide();
    }

    protected override void Show()
    {
        base.Show();
        // Set after the base call but still in time, as the layout started there waits two frame
        // ends before it measures.
        displayLinesCount = 1;
        StartCounter();
    }

    void StartCounter()
    {
        StopCounter();
        StartTask(RefreshCounter());
    }

    void StopCounter() => StopTask(RefreshTask);

    void RefreshCounterText() => displayString = $"RAM: {physicalMemory} MB";

    IEnumerator RefreshCounter()
    {
        while (true)
        {
            physicalMemory = Phone.Utilities.Hardware.Memory;
            RefreshCounterText();
            // Wait.Seconds follows the game's clock, so at a scale of 0.05 one second would last
            // 20; a slowed or stopped game refreshes at each frame end instead.
            yield return Time.Scale > SlowTime ? Wait.Seconds(1) : Wait.EndOfFrame;
        }
    }
}
