/*
 * Holds the started tasks in one list and resumes them in two passes per frame, of which only the
 * first drops finished ones.
 */
namespace Quenmoor.Engine.Core;

/// <summary>Resumes a world's frame tasks in the order they were started.</summary>
internal sealed class TaskRunner(FrameClock clock)
{
    private readonly List<FrameTask> _tasks = [];

    public void Start(FrameTask task)
    {
        _tasks.Add(task);
        task.Resume(clock);
    }

    public void ResumeDue()
    {
        _tasks.RemoveAll(static task => task.IsDone);
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            if (!_tasks[i].IsDone && _tasks[i].IsDue(clock))
                _tasks[i].Resume(clock);
        }
    }

    public void ResumeEndOfFrame()
    {
        // With the count fixed beforehand, a task started during this pass keeps its EndOfFrame
        // wait until the next frame.
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            if (_tasks[i] is { IsDone: false, WaitsForEndOfFrame: true } task)
                task.Resume(clock);
        }
    }
}
