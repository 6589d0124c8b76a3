using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tasks;

/// <summary>An iterator that runs over many frames on behalf of a component.</summary>
public sealed class FrameTask : AsyncOperation
{
    static readonly List<FrameTask> Running = [];

    readonly Component _owner;
    readonly Type _routineType;
    Stack<IEnumerator>? _callers;
    IEnumerator? _routine;
    bool _isDone, _isStepping, _isListed;

    WaitKind _waitsFor;
    int _waitFrame;
    double _waitsUntil;
    AsyncOperation? _operation;

    /// <summary>The task that its owner began before this one and still runs.</summary>
    internal FrameTask? Earlier { get; set; }

    internal FrameTask(Component owner, IEnumerator routine) => (_owner, _routine, _routineType) = (owner, routine, routine.GetType());

    public override bool IsDone => _isDone;

    // It keeps only the routine's kind: the routine itself is never run.
    internal static FrameTask Ahead(Component owner, IEnumerator routine) => new(owner, routine) { _routine = null, _isDone = true };

    /// <summary>Ends the task, also from inside it. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        _isDone = true;
        _owner.Forget(this);
        if (!_isStepping)
            Unwind();
    }

    // An iterator's type is named "<Method>d__N"; the name is not put together for every task asked.
    internal bool IsNamed(string method)
    {
        string name = _routineType.Name;
        return name.Length > method.Length + 1 && name[0] == '<' && name[method.Length + 1] == '>'
            && name.AsSpan(1, method.Length).SequenceEqual(method);
    }

    internal void Begin()
    {
        Step();
        if (!_isDone)
        {
            Running.Add(this);
            _isListed = true;
        }
    }

    /// <summary>Only once it has ended and left the running list, so that it is never stepped twice in a pass.</summary>
    internal bool CanRunAgain(Component owner, IEnumerator routine) =>
        _isDone && !_isListed && !_isStepping && _owner == owner && routine.GetType() == _routineType;

    internal FrameTask RunAgain(IEnumerator routine)
    {
        (_routine, _isDone, _operation) = (routine, false, null);
        _callers?.Clear();
        return this;
    }

    internal static void ResumeAfterUpdate() => Resume(WaitKind.Frame);
    internal static void ResumeAfterPhysicsStep() => Resume(WaitKind.PhysicsStep);

    internal static void ResumeAtEndOfFrame()
    {
        Resume(WaitKind.EndOfFrame);
        Running.RemoveAll(Leaves);
    }

    static void Resume(WaitKind phase)
    {
        // Tasks begun during this pass wait for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { _isDone: false } task && task.IsDue(phase) && World.MayRun(task._owner))
                task.Step();
        }
    }

    static bool Leaves(FrameTask task)
    {
        if (!task._isDone)
            return false;

        task._isListed = false;
        return true;
    }

    bool IsDue(WaitKind phase) => _waitsFor switch
    {
        WaitKind.EndOfFrame or WaitKind.PhysicsStep => phase == _waitsFor,
        _ when phase != WaitKind.Frame || Time.FrameCount == _waitFrame => false,
        WaitKind.GameSeconds => Time.Now >= _waitsUntil,
        WaitKind.RealSeconds => Time.PreciseRealTime >= _waitsUntil,
        WaitKind.Operation => _operation!.IsDone,
        _ => true,
    };

    void Step()
    {
        _isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Stop();
        }

        _isStepping = false;
        if (_isDone)
            Unwind();
    }

    void RunToNextWait()
    {
        while (!_isDone)
        {
            if (!_routine!.MoveNext())
            {
                if (_callers is null || !_callers.TryPop(out _routine))
                    Stop();
            }
            else if (_routine.Current is IEnumerator inner)
            {
                (_callers ??= []).Push(_routine);
                _routine = inner;
            }
            else
            {
                BeginWait(_routine.Current);
                return;
            }
        }
    }

    void BeginWait(object? yielded)
    {
        var wait = yielded as Wait ?? Wait.Frame;
        _operation = yielded as AsyncOperation;
        _waitsFor = _operation is null ? wait.Kind : WaitKind.Operation;
        _waitFrame = Time.FrameCount;
        _waitsUntil = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Time.PreciseRealTime : Time.Now);
    }

    void Unwind()
    {
        while (_routine is { } routine)
        {
            _routine = _callers is { Count: > 0 } ? _callers.Pop() : null;
            _owner.Call(static (_, routine) => (routine as IDisposable)?.Dispose(), routine);
        }
    }
}
