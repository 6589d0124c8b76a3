/*
 * Keeps a displayed tank lively by breaking its looping clip with an action at random intervals.
 * StartCycle stores the two clips and the range, FixedUpdate waits out the drawn interval, and
 * RandomizeCycle plays the action and then returns to the loop. Setup clears _isCycleProcessing,
 * which holds actions back until a cycle starts again.
 */
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Art.Models.Hangar;

// Between its actions, which come every so many seconds, the tank plays one looping clip.
public sealed partial class TankHolder
{
    readonly FloatRange _idleAnimInterval = new(8, 13);
    readonly FloatRange _looserAnimInterval = new(8, 13);

    TankPartAnim _generalCycleClip, _actionCycleClip;
    bool _isCycleProcessing;
    Range<float> _cycleIntervalRange = new(0, 1);
    float _currentCycleInterval, _cycleStartTime;

    public void StartIdleCycle()
    {
        PlayOnBoth(TankPartAnim.Idle, queued: true);
        StartCycle(TankPartAnim.Idle, TankPartAnim.IdleAction, _idleAnimInterval);
    }

    /// <summary>
    /// Setup passes queued as true, so that the loop follows the selection clip instead of cutting
    /// it off.
    /// </summary>
    public void StartLoosersCycle(bool queued = false)
    {
        PlayOnBoth(TankPartAnim.LooserIdle, queued);
        StartCycle(TankPartAnim.LooserIdle, TankPartAnim.LooserIdleAction, _looserAnimInterval);
    }

    /// <summary>
    /// Plays nothing itself: the callers above start the general clip first, and the first action
    /// comes one interval later.
    /// </summary>
    public void StartCycle(TankPartAnim genAnim, TankPartAnim actAnim, Range<float> interval)
    {
        (_generalCycleClip, _actionCycleClip, _cycleIntervalRange) = (genAnim, actAnim, interval);
        (_currentCycleInterval, _cycleStartTime, _isCycleProcessing) = (DrawInterval(), Time.Now, true);
    }

    /// <summary>Plays an action now: the same one on both parts, so that they move as one.</summary>
    public void RandomizeCycle()
    {
        // The clock restarts even if a part is missing, so the next attempt waits a full interval
        // instead of coming at every step.
        _cycleStartTime = Time.Now;
        if (TurretPart == null || ChassisPart == null)
            return;

        // The index is drawn from the turret's clips but used for both parts, so their action
        // clips must match in number and order.
        int index = TurretPart.Anim.GetRandomClipIndex(_actionCycleClip);
        TurretPart.Anim.PlayThen(_actionCycleClip, _generalCycleClip, index);
        ChassisPart.Anim.PlayThen(_actionCycleClip, _generalCycleClip, index);
    }

    protected override void FixedUpdate()
    {
        if (!_isCycleProcessing || Time.Now - _cycleStartTime < _currentCycleInterval)
            return;

        _currentCycleInterval = DrawInterval();
        RandomizeCycle();
    }

    float DrawInterval() => Rng.Range(_cycleIntervalRange.Min, _cycleIntervalRange.Max);

    void PlayOnBoth(TankPartAnim anim, bool queued)
    {
        if (TurretPart != null)
            TurretPart.Anim.PlayClip(anim, queued);
        if (ChassisPart != null)
            ChassisPart.Anim.PlayClip(anim, queued);
    }
}
