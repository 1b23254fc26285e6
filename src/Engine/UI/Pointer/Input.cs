namespace Quenmoor.Engine.UI;

/// <summary>The pointer and the back key of the current world, as they are in this frame. The mouse is the one touch.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;
    public static bool PointerHeld => State.IsHeld;
    public static bool PointerWentDown => State.WentDown;
    public static bool PointerWentUp => State.WentUp;
    public static bool BackKeyWentDown => State.BackKeyWentDown;

    private static InputSystem State => World.Current.System<InputSystem>();
}
