/*
 * Opens the help on entering and asks the machine to go on once that help is no longer active. Two
 * cached unit info entries are dropped only if a help was really opened.
 */
namespace kvt;

/// <summary>A state that shows a screen's first-visit help and moves on once it is closed.</summary>
public class SubSutorialState<T>(SubtutoEngine.SubTutoType subTutoType, string subTutoCanvasName) : StateBase<T>
    where T : class
{
    private SceneObject? m_SubtutoObject;

    public override void OnEnter(StateMachine<T> machine, T target, StateInfo info)
    {
        m_SubtutoObject = SubtutoEngine.PlaySubTuto(subTutoType, subTutoCanvasName);
        if (m_SubtutoObject is null)
            return;
        CacheManager.Instance.Remove(CacheManager.CacheKey.FromUnitInfo);
        CacheManager.Instance.Remove(CacheManager.CacheKey.LastUnitInfoId);
    }

    public override void OnUpdate(StateMachine<T> machine, T target, StateInfo info)
    {
        // Without an object, as when the help was seen before, this moves on at the first update.
        if (m_SubtutoObject.OrNull() is not { ActiveSelf: true })
            machine.Next(true);
    }
}
