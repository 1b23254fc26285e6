namespace Quenmoor.Content.Theme;

/// <summary>The colours that a gauge's bar comes in.</summary>
public enum Bar
{
    Green,
    Blue,
    Red,
    Yellow,
    Violet,
    White,
}
