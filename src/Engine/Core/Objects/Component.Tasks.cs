namespace Quenmoor.Engine.Core;

public abstract partial class Component
{
    private List<FrameTask>? _tasks;

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this component is destroyed or its object deactivated, and none starts
    /// once the destruction is under way, so that a stopped routine's finally cannot start it again.
    /// </summary>
    public FrameTask StartTask(IEnumerator routine)
    {
        var task = new FrameTask(routine, this);
        if (IsDestroyed || _destroying || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"Task {task.Name} cannot start: {Owner.Path} is inactive or {GetType().Name} is being destroyed.");
            task.Stop();
            return task;
        }
        (_tasks ??= []).Add(task);
        Owner.World!.Tasks.Start(task);
        return task;
    }

    public void StopTask(FrameTask? task) => task?.Stop();

    /// <summary>Stops this component's tasks that run the iterator method of that name.</summary>
    public void StopTask(string name) => _tasks?.FindAll(task => task.Name == name).ForEach(task => task.Stop());

    public void StopAllTasks()
    {
        while (_tasks is [.., var last])
            last.Stop();
    }

    /// <summary>Calls an action after scaled seconds, even if the object is inactive by then, but not once this component is gone.</summary>
    public void CallAfter(float seconds, Action action)
    {
        World.Current.Tasks.Start(new FrameTask(Run(), host: null));

        IEnumerator Run()
        {
            yield return Delay.Seconds(seconds);
            if (!IsDoomed)
                action();
        }
    }

    internal void Forget(FrameTask task) => _tasks?.Remove(task);
}
