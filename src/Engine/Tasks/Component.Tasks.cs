using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;

namespace Vornex.Engine.Objects;

public abstract partial class Component
{
    [NotCopied] List<FrameTask>? _tasks;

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

    FrameTask Start(FrameTask task)
    {
        if (SceneObject.ActiveInHierarchy && !IsDying)
        {
            (_tasks ??= []).Add(task);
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
        foreach (var task in _tasks ?? [])
        {
            if (task.IsNamed(method))
                count++;
        }

        if (count == 0)
            return;

        // Those to stop are picked first: a stopped task's finally blocks may start or stop others.
        var named = new FrameTask[count];
        count = 0;
        foreach (var task in _tasks!)
        {
            if (task.IsNamed(method))
                named[count++] = task;
        }

        foreach (var task in named)
            task.Stop();
    }

    public void StopAllTasks()
    {
        while (_tasks is [.., var last])
            last.Stop();
    }

    internal void Forget(FrameTask task) => _tasks?.Remove(task);
}
