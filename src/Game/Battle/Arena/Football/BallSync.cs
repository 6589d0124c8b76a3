/*
 * The owning client writes the ball's position, velocity and spin; the others store what arrives
 * in a buffer, newest first. Their Update shows the ball as it was InterpolationBackTime ago,
 * between two stored states if the newest is later than that moment, or else carried on briefly
 * from the newest.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Battle.Arena.Football;

/// <summary>Streams the ball from the client that owns it, and shows it a little in the past on the others.</summary>
public sealed class BallSync : NetworkComponent, IObserved
{
    readonly State[] _bufferedState = new State[30];
    int _timestampCount;
    public double InterpolationBackTime = 0.1;
    public double ExtrapolationLimit = 0.1;

    readonly record struct State(double timestamp, Vector3 pos, Vector3 velocity, Vector3 angularVelocity);

    Rigidbody _rigBody = null!;
    Transform _myTransform = null!;

    public void WriteState(WireWriter state) => state.Write(_myTransform.Position).Write(_rigBody.Velocity).Write(_rigBody.AngularVelocity);

    public void ReadState(ref WireReader state, MessageInfo info)
    {
        // The three reads must keep the order in which WriteState writes.
        var received = new State(info.SentTime, state.ReadVector3(), state.ReadVector3(), state.ReadVector3());
        // Shifts all states back by one to free slot 0; once 30 are held, the oldest drops out.
        Array.Copy(_bufferedState, 0, _bufferedState, 1, _bufferedState.Length - 1);
        _bufferedState[0] = received;
        _timestampCount = Math.Min(_timestampCount + 1, _bufferedState.Length);

        for (int i = 0; i < _timestampCount - 1; i++)
        {
            if (_bufferedState[i].timestamp < _bufferedState[i + 1].timestamp)
                Log.Info("State inconsistent");
        }
    }

    protected override void OnCreate() => (_rigBody, _myTransform) = (GetComponent<Rigidbody>()!, Transform);

    protected override void Update()
    {
        if (View.IsMine || _timestampCount == 0)
            return;

        double time = Network.ServerTime - InterpolationBackTime;
        if (_bufferedState[0].timestamp > time)
            Interpolate(time);
        else
            Extrapolate(time);
    }

    void Interpolate(double time)
    {
        int index = 0;
        // Stops at the first state that is not later than time. For time 10.00 and states at 10.05
        // and 9.95 that is index 1, and the fraction is 0.05 / 0.10 = 0.5.
        while (index < _timestampCount - 1 && _bufferedState[index].timestamp > time)
            index++;

        // With a single state both are the same one, the span is 0 and the ball is put at its
        // position.
        var (older, newer) = (_bufferedState[index], _bufferedState[Math.Max(index - 1, 0)]);
        double span = newer.timestamp - older.timestamp;
        float fraction = span > 0.0001 ? (float)((time - older.timestamp) / span) : 0f;
        _myTransform.Position = Vector3.Lerp(older.pos, newer.pos, fraction);
    }

    void Extrapolate(double time)
    {
        var newest = _bufferedState[0];
        double ahead = time - newest.timestamp;
        // Past the limit the position is no longer set here, so a silent owner does not send the
        // ball ever further along its last velocity.
        if (ahead >= ExtrapolationLimit)
            return;

        _myTransform.Position = newest.pos + newest.velocity * (float)ahead;
        (_rigBody.Velocity, _rigBody.AngularVelocity) = (newest.velocity, newest.angularVelocity);
    }
}
