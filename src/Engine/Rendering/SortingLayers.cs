namespace Quenmoor.Engine.Rendering;

/// <summary>The sorting layers, back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Unit = "Unit";
    public const string Effect = "Effect";
    public const string UI = "UI";
    public const string Popup = "Popup";
    public const string Tutorial = "Tutorial";
    public const string TutorialHighlight = "Tutorial Highlight";
    public const string System = "System";
    public const string TapEffect = "TapEffect";

    public static int IndexOf(string layer) =>
        layer switch
        {
            Background => 0,
            Default => 1,
            Unit => 2,
            Effect => 3,
            UI => 4,
            Popup => 5,
            Tutorial => 6,
            TutorialHighlight => 7,
            System => 8,
            TapEffect => 9,
            _ => throw new ArgumentException($"There is no sorting layer \"{layer}\".", nameof(layer)),
        };

    /// <summary>Returns the name, so that a misspelt layer fails where it is set and not when it is drawn.</summary>
    internal static string Checked(string layer)
    {
        IndexOf(layer);
        return layer;
    }
}
