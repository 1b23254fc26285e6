/*
 * Turns a flick into an animation trigger, and moves the slots' contents round by one place when
 * OnUp or OnDown is called.
 */
namespace Quenmoor.Client.Home;

/// <summary>The stepping form of the wheel: each flick plays an animation, at whose end the contents move one place.</summary>
public sealed class CircleMenuController : Component
{
    [Wired]
    public SceneObject circleObj = null!;

    [Wired]
    public Animator circleAnime = null!;

    [Wired]
    public List<CircleMenuItem> circleMenuItems = [];

    private readonly CircleMenuItemData menuItemBuffer = new();

    public void OnFlickStart(FlickPanelArgs args)
    {
        if (args.IsUp())
            circleAnime.SetTrigger("down");
        else if (args.IsDown())
            circleAnime.SetTrigger("up");
    }

    public void OnUp() => ShiftTowardsFirst(circleMenuItems);

    /// <summary>
    /// Reversing a copy of the list makes the same shift run the other way: contents A, B, C become
    /// C, A, B, and the slot order itself is untouched.
    /// </summary>
    public void OnDown() => ShiftTowardsFirst([.. Enumerable.Reverse(circleMenuItems)]);

    private void ShiftTowardsFirst(List<CircleMenuItem> items)
    {
        if (items.Count == 0)
            return;
        // The first slot is overwritten at once, so its contents wait in the buffer for the last
        // slot: A, B, C become B, C, A.
        items[0].CopyTo(menuItemBuffer);
        for (var i = 0; i < items.Count - 1; i++)
            items[i].CopyFrom(items[i + 1].data);
        items[^1].CopyFrom(menuItemBuffer);
    }
}
