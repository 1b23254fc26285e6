namespace Quenmoor.Engine.Rendering;

/// <summary>The screen as the game sees it: always the same size, origin bottom left, whatever the window's resolution.</summary>
public static class Screen
{
    public const int Width = App.ScreenWidth;
    public const int Height = App.ScreenHeight;

    /// <summary>Canvas units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
