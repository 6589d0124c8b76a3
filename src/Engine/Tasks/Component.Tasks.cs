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
    public FrameTask StartTask(IEnumerator routine)
    {
        var task = new FrameTask(this, routine);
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
