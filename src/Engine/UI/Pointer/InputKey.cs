namespace Quenmoor.Engine.UI;

/// <summary>The keys that mean something besides their text.</summary>
public enum InputKey
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
