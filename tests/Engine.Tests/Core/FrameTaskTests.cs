/*
 * Checks how tasks written as iterators start, wait, nest and stop on a host component. Tests
 * start tasks on the host, step the world, and read a trace whose entries mostly carry the frame
 * they were written in. After is the usual task body, one wait and then a note, while local
 * iterators cover nesting and finally blocks. At 60 frames a second a delay of 0.1 seconds is 6
 * frames.
 */
namespace Quenmoor.Engine.Tests.Core;

public sealed class FrameTaskTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _trace = [];
    /// <summary>
    /// The probe writes its hooks into a list of its own, which keeps them out of the trace.
    /// </summary>
    private readonly Probe _host = SceneObject.Create("host").Add(new Probe([]));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_task_runs_to_its_first_wait_at_once_and_nests()
    {
        _host.StartTask(Outer());
        Assert.Equal(["outer@0"], _trace);

        _world.Step(10);
        // The null wait ends on the next frame, 1. The inner task starts there and takes 6 frames,
        // and the outer one resumes in the same frame that the inner one ends, 7.
        Assert.Equal(["outer@0", "nested@1", "started@7", "end@7"], _trace);

        IEnumerator Outer()
        {
            Note("outer");
            yield return After(null, "nested");
            yield return _host.StartTask(After(Delay.Seconds(0.1f), "started"));
            Note("end");
        }
    }

    [Fact]
    public void Equal_waits_resume_together_even_if_the_first_stops_time()
    {
        // One Delay object serves two tasks, so a wait must not keep its progress in the object.
        var shared = Delay.Seconds(0.05f);
        _host.StartTask(After(shared, "first", () => GameTime.TimeScale = 0));
        _host.StartTask(After(shared, "second"));
        _host.StartTask(After(Delay.Seconds(0.1f), "scaled"));
        _host.StartTask(After(Delay.RealSeconds(0.1f), "real"));

        _world.Step(30);

        // Time stops during frame 3, but the second task was due in that frame and still runs. The
        // scaled wait then never ends, while the real one ends at frame 6.
        Assert.Equal(["first@3", "second@3", "real@6"], _trace);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("deactivation")]
    public void A_stopped_task_never_resumes(string how)
    {
        var task = _host.StartTask(After(null, "resumed"));
        if (how == "handle")
            _host.StopTask(task);
        else if (how == "name")
            _host.StopTask(nameof(After));
        else
            _host.Owner.SetActive(false);
        // Done in all three cases, to show that activating the host again does not revive a task.
        _host.Owner.SetActive(true);

        _world.Step(3);

        Assert.Empty(_trace);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("deactivation")]
    [InlineData("itself")]
    public void A_stopped_task_runs_its_finally_blocks_innermost_first(string how)
    {
        FrameTask? task = null;
        task = _host.StartTask(Guarded());
        Assert.Equal(["waits@0"], _trace);

        if (how == "handle")
            _host.StopTask(task);
        else if (how == "name")
            _host.StopTask(task.Name);
        else if (how == "deactivation")
            _host.Owner.SetActive(false);
        else
            _world.Step(1);

        Assert.True(task.IsDone);
        // The "stops" entry appears only when the task stops itself, so it is filtered out and one
        // expectation serves the four cases.
        Assert.Equal(["waits@0", "inner finally", "outer finally"], _trace.Where(line => !line.StartsWith("stops")));
        _world.Step(3);
        Assert.DoesNotContain(_trace, line => line.StartsWith("resumed"));

        IEnumerator Guarded()
        {
            try
            {
                yield return Inner();
                Note("resumed");
            }
            finally
            {
                // Written without a frame number, since the frame depends on how the task was
                // stopped.
                _trace.Add("outer finally");
            }
        }

        IEnumerator Inner()
        {
            try
            {
                Note("waits");
                if (how == "itself")
                {
                    // StartTask runs the body up to its first wait before it returns, so the
                    // variable task is still null until this wait is over.
                    yield return null;
                    Note("stops");
                    // The iterator is running when it makes this call, so its finally blocks can
                    // run only once it reaches the yield below.
                    task!.Stop();
                    yield return null;
                }
                yield return Delay.Seconds(1);
                Note("resumed");
            }
            finally
            {
                _trace.Add("inner finally");
            }
        }
    }

    [Theory]
    [InlineData("removed now")]
    [InlineData("removed")]
    [InlineData("destroyed now")]
    [InlineData("destroyed")]
    [InlineData("deactivated")]
    public void A_finally_cannot_start_its_task_again_on_a_component_that_goes(string how)
    {
        var restarts = 0;
        _host.StartTask(Restarting());

        switch (how)
        {
            case "removed now":
                _host.RemoveNow();
                break;
            case "removed":
                _host.Remove();
                break;
            case "destroyed now":
                _host.Owner.DestroyNow();
                break;
            case "destroyed":
                _host.Owner.Destroy();
                break;
            default:
                _host.Owner.SetActive(false);
                break;
        }
        _world.Step(3);

        // If the restart were accepted, the new task would be stopped as the host goes, and its
        // own finally would raise the count to 2 or more.
        Assert.Equal(1, restarts);
        Assert.DoesNotContain(_trace, line => line.StartsWith("resumed"));

        IEnumerator Restarting()
        {
            try
            {
                yield return Delay.Seconds(1);
                Note("resumed");
            }
            finally
            {
                // Bounded, so that the fault shows as a count and not as a hang.
                if (++restarts < 100)
                    _host.StartTask(Restarting());
            }
        }
    }

    /// <summary>
    /// A null delay waits for one frame. The optional action runs after the note, in the same
    /// frame.
    /// </summary>
    private IEnumerator After(Delay? delay, string name, Action? then = null)
    {
        yield return delay;
        Note(name);
        then?.Invoke();
    }

    private void Note(string name) => _trace.Add($"{name}@{GameTime.FrameCount}");
}
