/*
 * Checks when tasks resume, how they end and when a task object is used again. The routines are
 * iterators started on _owner: StartTask runs them up to their first yield at once, and each Step
 * may carry them further. They write frame numbers, ids or markers to the shared _frames list, so
 * its order tells what ran and when. Other tests count allocated bytes or the moves of a
 * Countdown.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class TaskTests : TestWorld
{
    readonly Probe _owner;
    readonly List<int> _frames = [];

    /// <summary>
    /// The test runner makes a new instance for each test, so every test has its own owner and an
    /// empty list.
    /// </summary>
    public TaskTests() => _owner = Spawn<Probe>();

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        var finished = _owner.StartTask(Waits());
        // The first routine had no waits and ended within StartTask, but it noted frame 0, which
        // must not be counted.
        _frames.Clear();
        _owner.StartTask(Waits(null, Wait.EndOfFrame, Wait.EndOfFrame, finished, Wait.Seconds(0.49f), Wait.PhysicsStep));
        Step(60);
        // Null resumes in frame 1, the first EndOfFrame at the end of that same frame and the
        // second in frame 2. A task that has already ended still costs a frame, to 3. At 60 frames
        // a second 0.49 seconds is 29.4 frames, so the wait takes 30, to 33, and the physics step
        // comes in 34.
        Assert.Equal([0, 1, 1, 2, 3, 33, 34], _frames);
    }

    [Fact]
    public void Real_seconds_pass_while_game_time_stands_still()
    {
        Time.Scale = 0f;
        var (game, real) = (_owner.StartTask(Waits(Wait.Seconds(0.1f))), _owner.StartTask(Waits(Wait.RealSeconds(0.1f))));
        Step(30);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    }

    [Fact]
    public void Waits_of_one_length_are_made_once_and_two_tasks_can_share_one()
    {
        // The first asks make the wait and warm the lookup; the loops that ask again and again allocate nothing.
        var (first, again, real) = (Wait.Seconds(0.25f), Wait.Seconds(0.25f), Wait.RealSeconds(0.25f));
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Wait.Seconds(0.25f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, again);
        Assert.NotSame(first, real);

        var late = _owner.StartTask(Waits(null, null, first));
        var early = _owner.StartTask(Waits(again));
        // A quarter of a second is about 15 frames. The early task waits from frame 0 and the late
        // one from frame 2, so a shared wait holds only a length, and each task counts from its
        // own yield.
        Step(16);
        Assert.Equal((true, false), (early.IsDone, late.IsDone));
        Step(2);
        Assert.True(late.IsDone);
    }

    [Fact]
    public void Tasks_outlive_a_disabled_component_but_not_an_inactive_object()
    {
        _owner.StartTask(Waits(null, null, null));
        _owner.Enabled = false;
        Step();
        _owner.SceneObject.SetActive(false);
        // Switching the object on again does not revive the task: the list stays at frames 0 and
        // 1.
        _owner.SceneObject.SetActive(true);
        Step(3);
        Assert.Equal([0, 1], _frames);
    }

    [Fact]
    public void A_task_can_stop_itself_by_name_and_leaves_the_others_running()
    {
        _owner.StartTask(Waits(null, null));
        _owner.StartTask(Quitter());
        Step(5);
        Assert.Equal([0, 1, -1, 2], _frames);
    }

    [Fact]
    public void An_exception_in_a_nested_routine_ends_the_whole_task()
    {
        var task = _owner.StartTask(Waits(Wait.Until(() => throw new InvalidOperationException("broken")), null));
        Step(3);
        Assert.True(task.IsDone);
        Assert.Equal([0], _frames);
        // Three frames ran but there is one error, so the failed condition was not asked again.
        Assert.Single(Errors);
    }

    [Fact]
    public void Stopping_by_name_stops_every_task_of_that_method_and_no_other()
    {
        FrameTask[] quitters = [_owner.StartTask(Quitter()), _owner.StartTask(Quitter())];
        var (waits, quit) = (_owner.StartTask(Waits(null, null)), _owner.StartTask(Quit()));

        // "Wait" and "Quit" are also the beginnings of Waits and Quitter, so these calls show that
        // a name must match whole.
        _owner.StopTask("Wait");
        _owner.StopTask("Quit");
        Assert.Equal((false, true), (waits.IsDone, quit.IsDone));
        Assert.DoesNotContain(quitters, task => task.IsDone);

        _owner.StopTask(nameof(Quitter));
        Assert.All(quitters, task => Assert.True(task.IsDone));
        Assert.False(waits.IsDone);
        // No Step has run, so the two -1 entries show that stopping runs a routine's finally block
        // at once.
        Assert.Equal([0, -1, -1], _frames);
    }

    [Fact]
    public void A_spent_task_runs_again_only_once_it_has_ended_and_left_the_running_list()
    {
        var (routine, other) = (new Countdown(), new Countdown());
        // Wind(1) allows two moves: one inside StartTask and one in the next frame, which ends the
        // routine. Moves is never set back, so it reads 2 after the first run, 3 once restarted,
        // and 5 after the last run.
        var task = _owner.StartTask(routine.Wind(1), spent: null);

        // Still running: the routine gets a task of its own, and the running one goes on.
        Assert.NotSame(task, _owner.StartTask(other.Wind(0), task));
        Step();
        Assert.Equal((true, 2), (task.IsDone, routine.Moves));

        // Ended and put away: the same task runs the routine again, from its first step.
        Assert.Same(task, _owner.StartTask(routine.Wind(1), task));
        Assert.Equal((false, 3), (task.IsDone, routine.Moves));

        // Stopped in the middle of a frame, it is still in the list that the frame walks, so it is not taken until the frame ends.
        _owner.StopTask(task);
        var fresh = _owner.StartTask(routine.Wind(1), task);
        Assert.NotSame(task, fresh);
        Step();
        Assert.Equal((true, 5), (fresh.IsDone, routine.Moves));

        // Another component's, or one that ran a routine of another kind, is never taken.
        Assert.NotSame(fresh, Spawn<Probe>().StartTask(other.Wind(0), fresh));
        Assert.NotSame(fresh, _owner.StartTask(Waits(), fresh));
    }

    [Fact]
    public void Stopping_by_name_ends_the_oldest_first_and_stopping_all_the_newest_first()
    {
        for (int id = 1; id <= 3; id++)
            _owner.StartTask(Holder(id));
        _owner.StartTask(Waits(Wait.Frame));
        _owner.StopTask(nameof(Holder));

        for (int id = 4; id <= 6; id++)
            _owner.StartTask(Holder(id));
        _owner.StopAllTasks();

        // The 0 comes from Waits, which has no finally block and so adds nothing when it is
        // stopped.
        Assert.Equal([0, 1, 2, 3, 6, 5, 4], _frames);
    }

    [Fact]
    public void A_components_first_task_costs_what_its_next_one_does()
    {
        var owner = Spawn<Probe>();
        // Made before the measurement, so only the cost of starting is counted. Wind(0) ends each
        // routine within StartTask.
        var (first, next) = (new Countdown().Wind(0), new Countdown().Wind(0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        owner.StartTask(first);
        long firstCost = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        owner.StartTask(next);

        // Equal costs mean that a component's first task sets up nothing extra. The second cost is
        // read right after its start, before the assert itself can allocate.
        Assert.Equal(GC.GetAllocatedBytesForCurrentThread() - before, firstCost);
    }

    [Fact]
    public void A_task_made_ahead_is_ended_and_takes_the_first_run_of_its_kind_without_making_another()
    {
        var (routine, other) = (new Countdown(), new Countdown());
        var ahead = _owner.TaskAhead(routine);
        Assert.True(ahead.IsDone);
        _owner.StopTask(ahead);
        // Making the task ahead, and stopping it while it is already ended, did not move the
        // routine.
        Assert.Equal(0, routine.Moves);

        // Of another kind or another component's, it is not taken; of its own, the first run is on it, with no task made.
        Assert.NotSame(ahead, _owner.StartTask(Waits(), ahead));
        Assert.NotSame(ahead, Spawn<Probe>().StartTask(other.Wind(0), ahead));
        long before = GC.GetAllocatedBytesForCurrentThread();
        var run = _owner.StartTask(routine.Wind(0), ahead);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(ahead, run);
        Assert.Equal((true, 1), (run.IsDone, routine.Moves));
    }

    // A routine that its caller winds up again for each run, as a shell's flight is.
    sealed class Countdown : IEnumerator
    {
        int _left;

        public int Moves { get; private set; }

        public object? Current => null;

        public Countdown Wind(int frames)
        {
            _left = frames;
            return this;
        }

        public bool MoveNext()
        {
            Moves++;
            // Compared before it is lowered: after Wind(1) the moves give true, then false; after
            // Wind(0) the first gives false.
            return _left-- > 0;
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>
    /// Its name is the beginning of Quitter, which is what the test of stopping by name needs.
    /// </summary>
    static IEnumerator Quit()
    {
        yield return null;
    }

    /// <summary>
    /// Notes the frame at the start and after each wait, so n waits give n + 1 entries. A lone null
    /// argument would be taken as the array itself and fail in the loop, so pass at least two nulls
    /// or a wait object.
    /// </summary>
    IEnumerator Waits(params object?[] waits)
    {
        _frames.Add(Time.FrameCount);
        foreach (object? wait in waits)
        {
            yield return wait;
            _frames.Add(Time.FrameCount);
        }
    }

    /// <summary>
    /// Notes its id only when it ends, so the list shows the order in which the holders were
    /// stopped.
    /// </summary>
    IEnumerator Holder(int id)
    {
        try
        {
            yield return null;
        }
        finally
        {
            _frames.Add(id);
        }
    }

    IEnumerator Quitter()
    {
        try
        {
            yield return null;
            // The routine is still running when it stops itself, so it goes on to the next yield,
            // and only then can the finally block note -1. A -2 in the list would mean that it had
            // been resumed.
            _owner.StopTask(nameof(Quitter));
            yield return null;
            _frames.Add(-2);
        }
        finally
        {
            _frames.Add(-1);
        }
    }
}
