using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;

namespace Vornex.Engine.Objects;

public abstract partial class Component
{
    // Its running tasks, the newest first, each linked to the one begun before it: a first task makes no list.
    [NotCopied] FrameTask? _lastTask;

    /// <summary>
    /// Runs the routine at once up to its first wait. It ends when the object is deactivated or destroyed, but not when this
    /// component is disabled.
    /// </summary>
    public FrameTask StartTask(IEnumerator routine) => Start(new FrameTask(this, routine));

    /// <summary>
    /// As <see cref="StartTask(IEnumerator)"/>, on a task of this component's own that has ended and been put away, if the caller
    /// holds the only reference to it and the routine is of the same kind: for a routine run again and again, such as a shell's
    /// flight. Otherwise on a new task, as before.
    /// </summary>
    public FrameTask StartTask(IEnumerator routine, FrameTask? spent) =>
        spent is not null && spent.CanRunAgain(this, routine) ? Start(spent.RunAgain(routine)) : StartTask(routine);

    /// <summary>
    /// An ended task for <see cref="StartTask(IEnumerator, FrameTask?)"/> to run routines of this kind on, made while the level loads,
    /// so that the first run in a fight makes no task.
    /// </summary>
    public FrameTask TaskAhead(IEnumerator routine) => FrameTask.Ahead(this, routine);

    FrameTask Start(FrameTask task)
    {
        if (SceneObject.ActiveInHierarchy && !IsDying)
        {
            (task.Earlier, _lastTask) = (_lastTask, task);
            task.Begin();
        }
        else
        {
            Log.Warning($"A task was not started, because {this} is inactive.");
            task.Stop();
        }

        return task;
    }

    public void StopTask(FrameTask? task) => task?.Stop();

    /// <summary>Stops this component's tasks that run the iterator method of that name.</summary>
    public void StopTask(string method)
    {
        int count = 0;
        for (var task = _lastTask; task is not null; task = task.Earlier)
        {
            if (task.IsNamed(method))
                count++;
        }

        if (count == 0)
            return;

        // Those to stop are picked first, the oldest first: a stopped task's finally blocks may start or stop others.
        var named = new FrameTask[count];
        for (var task = _lastTask; task is not null; task = task.Earlier)
        {
            if (task.IsNamed(method))
                named[--count] = task;
        }

        foreach (var task in named)
            task.Stop();
    }

    public void StopAllTasks()
    {
        while (_lastTask is { } last)
            last.Stop();
    }

    internal void Forget(FrameTask task)
    {
        FrameTask? later = null;
        for (var each = _lastTask; each is not null; (later, each) = (each, each.Earlier))
        {
            if (each != task)
                continue;

            if (later is null)
                _lastTask = task.Earlier;
            else
                later.Earlier = task.Earlier;
            task.Earlier = null;
            return;
        }
    }
}
