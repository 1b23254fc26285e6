/*
 * Keeps the queues and update lists that drive component hooks. Component calls Enter when it
 * becomes enabled and Leave when it is disabled, and each stores or clears the component's slots
 * in the lists. Leave only blanks a slot, and Run closes the gaps before its next pass, so indices
 * hold while hooks enable or disable components. Starts run before and after each pass, and
 * destructions wait in a queue until RunDestructions.
 */
using System.Reflection;

namespace Quenmoor.Engine.Core;

/// <summary>Runs the start, update and destruction hooks of a world's components, each in the order they were enabled or asked for.</summary>
internal sealed class LifeCycle
{
    /// <summary>
    /// Found by reflection once for each type; a type that overrides neither hook never enters the
    /// update lists.
    /// </summary>
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> _hooks = [];
    private readonly Queue<Component> _starts = new();
    private readonly Queue<EngineObject> _destructions = new();
    private readonly Stack<List<SceneObject>> _spareLists = new();
    private readonly List<Component?> _updates = [];
    private readonly List<Component?> _lateUpdates = [];

    public void Enter(Component component)
    {
        var type = component.GetType();
        if (!_hooks.TryGetValue(type, out var hooks))
            _hooks[type] = hooks = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        // A component enabled twice before its start is queued twice, but RunStarted lets only one
        // through.
        if (!component.HasStarted)
            _starts.Enqueue(component);
        if (hooks.Update)
            component.UpdateSlot = Append(_updates, component);
        if (hooks.LateUpdate)
            component.LateUpdateSlot = Append(_lateUpdates, component);
    }

    public void Leave(Component component)
    {
        if (component.UpdateSlot >= 0)
            _updates[component.UpdateSlot] = null;
        if (component.LateUpdateSlot >= 0)
            _lateUpdates[component.LateUpdateSlot] = null;
        // A slot of -1 means absent from that list, so a second Leave does nothing.
        component.UpdateSlot = component.LateUpdateSlot = -1;
    }

    public void QueueDestruction(EngineObject target) => _destructions.Enqueue(target);

    public void RunStarts()
    {
        // Start hooks may enable more components, and these are started in the same loop.
        while (_starts.TryDequeue(out var component))
            component.RunStarted();
    }

    public void RunUpdates() => Run(_updates, static each => each.RunFrame(), static (each, slot) => each.UpdateSlot = slot);

    public void RunLateUpdates() =>
        Run(_lateUpdates, static each => each.RunLateFrame(), static (each, slot) => each.LateUpdateSlot = slot);

    public void RunDestructions()
    {
        while (_destructions.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.RemoveNow();
        }
    }

    public List<SceneObject> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<SceneObject> list)
    {
        // Cleared first, so that a spare list keeps no objects alive and the next user gets it
        // empty.
        list.Clear();
        _spareLists.Push(list);
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private static int Append(List<Component?> list, Component component)
    {
        list.Add(component);
        return list.Count - 1;
    }

    private static void Compact(List<Component?> list, Action<Component, int> setSlot)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            if (kept != i)
            {
                // With A, null, C, the last moves from 2 to 1 and is told its new slot, or Leave
                // would blank the wrong entry; the list is then cut to two.
                list[kept] = component;
                setSlot(component, kept);
            }
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    // Components enabled during the pass are appended beyond its end, and so wait for the next frame.
    private void Run(List<Component?> list, Action<Component> hook, Action<Component, int> setSlot)
    {
        RunStarts();
        Compact(list, setSlot);
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // Checked at each step, since an earlier hook in this pass may have disabled or doomed
            // the component.
            if (list[i] is { IsDoomed: false } component)
                Guard.Run(hook, component);
        }
        RunStarts();
    }
}
