/*
 * Acts for a group of drawings as one slot of the tree. Class data, route id and trigger go to all
 * the drawings, hidden ones too, so SetBeforePos can switch between them without loading anything
 * again. A tap on any drawing reaches the slot's handler with the slot itself as argument.
 */
namespace Quenmoor.Client.Growth;

/// <summary>One slot of the class tree. A rank-3 slot has a drawing for each parent that it can hang from.</summary>
public sealed class PornClassRouteOne : Component
{
    [Wired]
    public PornClass[] RouteObjects = [];

    private Action<PornClassRouteOne>? TapHandler;

    public PornClassRouteController.Index RouteIndex { get; set; }

    public PornClass.TriggerList NextAnimationTrigger { get; private set; }

    public void SetTapDelegate(Action<PornClassRouteOne> action) => TapHandler = action;

    public void SetBeforePos(int beforePos)
    {
        // Shows just the drawing whose index equals the parent's position; a position outside the
        // array hides them all.
        foreach (var (index, drawing) in RouteObjects.Index())
            drawing.Owner.SetActive(index == beforePos);
    }

    public void SetPornData(UnitManager.PornData? data) => Array.ForEach(RouteObjects, drawing => drawing.SetPornData(data));

    public void SetPornEvoRouteId(int id) => Array.ForEach(RouteObjects, drawing => drawing.SetPornEvoRouteId(id));

    public void SetAnimation(PornClass.TriggerList trigger)
    {
        NextAnimationTrigger = trigger;
        Array.ForEach(RouteObjects, drawing => drawing.SetAnimation(trigger));
    }

    /// <summary>
    /// The lambda reads TapHandler when the tap comes, so SetTapDelegate may be called or repeated
    /// after creation.
    /// </summary>
    protected override void OnCreated() =>
        Array.ForEach(RouteObjects, drawing => drawing.SetTapDelegate(_ => TapHandler?.Invoke(this)));
}
