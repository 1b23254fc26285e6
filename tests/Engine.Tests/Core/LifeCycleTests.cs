/*
 * Checks the order in which components get their hooks as objects enter scenes, are switched on
 * and off, are destroyed, or leave with their scene. Inert builds an object outside a scene with a
 * Probe that writes to the shared trace. A test then brings it in by opening a scene or setting a
 * parent, and Take reads the hooks heard since the last call. Log lines are collected too, because
 * a failing hook shows only there.
 */
namespace Quenmoor.Engine.Tests.Core;

public sealed class LifeCycleTests : IDisposable
{
    private readonly List<string> _trace = [];
    private readonly List<string> _errors = [];
    private readonly World _world;

    /// <summary>
    /// The world is made here and not in an initialiser, because the log sink refers to the
    /// instance field that collects the lines.
    /// </summary>
    public LifeCycleTests() => _world = new World(new WorldOptions { LogSink = (_, line) => _errors.Add(line) });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_hooks_come_in_phases()
    {
        var (a, b) = (Inert("a"), Inert("b"));
        SceneObject? seen = null;
        // Only the first hook counts. If b could not be found then, a is stored in its place, so a
        // later hook cannot find b and hide the failure.
        a.Get<Probe>().OnHook = _ => seen ??= SceneObject.FindActive("b") ?? a;

        _world.Stage.Open("scene", [a, b]);
        _world.Step();

        Assert.Same(b, seen);
        Assert.Equal("a.create a.enable b.create b.enable a.start b.start a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void Hooks_wait_for_activation_and_propagate_to_descendants()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        Inert("child").SetParent(parent);
        _world.Step();
        Assert.Equal("", Take());
        Assert.Null(SceneObject.FindActive("child"));
        Assert.NotNull(parent.Find("child"));

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // Creation happens once, on the first activation, and later ones only enable. No start
        // appears, as no frame has been stepped.
        Assert.Equal("child.create child.enable child.disable child.enable", Take());
    }

    [Fact]
    public void Destruction_is_deferred_and_silences_the_object_at_once()
    {
        var doomed = Inert("a");
        doomed.SetParent(SceneObject.Create("root"));
        // Drops the create and enable entries, so that only what follows Destroy is compared.
        Take();

        doomed.Destroy();
        Assert.True(doomed.IsAlive());
        _world.Step();

        // The frame that carries out the destruction brings no start or update, although the
        // object was still alive when it began.
        Assert.Equal("a.disable a.destroy", Take());
        Assert.Null(doomed.OrNull());
        Assert.False(doomed.Get<Probe>().IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        var (a, b) = (Inert("a"), Inert("b"));
        _world.Stage.Open("scene", [a, b]);
        // Set after the scene has opened, so create and enable pass and only start, update and
        // late throw: three log lines.
        a.Get<Probe>().OnHook = _ => throw new InvalidOperationException("boom");

        _world.Step();

        Assert.EndsWith("a.late b.late", Take());
        Assert.Equal(3, _errors.Count(line => line.Contains("boom")));
    }

    [Fact]
    public void A_held_load_replaces_the_scene_only_when_allowed_and_spares_persistent_objects()
    {
        var (old, kept, next) = (Inert("old"), Inert("kept"), Inert("next"));
        _world.Stage.Open("first", [old, kept]);
        kept.MakePersistent();
        var names = new List<string>();
        var load = _world.Stage.BeginLoad("second", additive: false, () => [next]);
        load.AllowActivation = false;
        _world.Step(5);
        // A load that is ready but held stops at 0.9 and is not done.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        old.Get<Probe>().OnHook = next.Get<Probe>().OnHook = hook => names.Add($"{hook}:{Scenes.Active.Name}");
        load.AllowActivation = true;
        _world.Step();

        // The old objects go while their own scene is still the active one, and the new ones are
        // created once theirs is.
        Assert.Equal(["disable:first", "destroy:first", "create:second"], names.Take(3));
        Assert.True(kept.IsAlive());
        Assert.Equal([next], Scenes.Active.Roots);
    }

    [Fact]
    public void An_added_scene_leaves_the_active_one_and_can_be_unloaded()
    {
        _world.Stage.Open("base", [Inert("a")]);
        var top = Inert("top");
        _world.Stage.Open("added", [top], additive: true);
        Assert.Equal("base", Scenes.Active.Name);

        var unload = Scenes.UnloadAsync("added");
        _world.Step();

        Assert.True(unload!.IsDone);
        Assert.False(top.IsAlive());
        // The scene is gone by now, so there is nothing to unload.
        Assert.Null(Scenes.UnloadAsync("added"));
    }

    private SceneObject Inert(string name) => new SceneObject(name).Add(new Probe(_trace)).Owner;

    private string Take()
    {
        var text = string.Join(' ', _trace);
        _trace.Clear();
        return text;
    }
}
