/*
 * Draws one class of the tree with its icon and name, and reports taps to whoever set the
 * delegate. Animation requests are not played at once: SetAnimation stores a trigger, and the next
 * OnFrame fires and clears it.
 */
namespace Quenmoor.Client.Growth;

/// <summary>One drawing of a class in the tree.</summary>
public sealed class PornClass : Component
{
    [Wired]
    public Image PornImage = null!;

    [Wired]
    public Label PornName = null!;

    [Wired]
    public Animator AnimatorScript = null!;

    private Action<PornClass>? TapHandler;
    private UnitManager.PornData? PornData;
    private int PornEvoRouteId;
    /// <summary>
    /// Holds one request, so if several are made before the next frame, the last one wins.
    /// </summary>
    private TriggerList Trigger;

    /// <summary>
    /// The names are passed to the animator as trigger names, so renaming one here breaks its
    /// animation. The value none means that nothing is waiting.
    /// </summary>
    public enum TriggerList
    {
        none,
        blank,
        select,
        selected,
        ok_select,
        selected_select,
        now,
    }

    /// <summary>
    /// Null stands for a class without data, shown as "???" with the icon of id 0.
    /// </summary>
    public void SetPornData(UnitManager.PornData? data)
    {
        PornData = data;
        (PornImage.Sprite, PornName.Text) = (GetPornIcon(), GetPornName());
    }

    public string GetPornName() => PornData?.name ?? "???";

    public Sprite? GetPornIcon() => ResourceManager.LoadSprite(PathUtility.GetPawnIcon(PornData?.id ?? 0));

    public void SetPornEvoRouteId(int id) => PornEvoRouteId = id;

    public int GetPornEvoRouteId() => PornEvoRouteId;

    public void SetAnimation(TriggerList trigger) => Trigger = trigger;

    public void SetTapDelegate(Action<PornClass> action) => TapHandler = action;

    public void OnTap() => TapHandler?.Invoke(this);

    protected override void OnFrame() => PlayAnimation();

    private void PlayAnimation()
    {
        if (Trigger == TriggerList.none)
            return;
        AnimatorScript.SetTrigger(Trigger.ToString());
        // Cleared so that the trigger fires once and not on every frame.
        Trigger = TriggerList.none;
    }
}
