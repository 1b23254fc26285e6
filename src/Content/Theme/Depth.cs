namespace Quenmoor.Content.Theme;

/// <summary>Where a canvas is drawn and takes presses. The members run from back to front.</summary>
public readonly record struct Depth(string Layer, int Order)
{
    public static Depth Scenery => new(SortingLayers.Background, 0);
    public static Depth Screen => new(SortingLayers.Default, 0);

    /// <summary>Above the fighters and their effects.</summary>
    public static Depth Hud => new(SortingLayers.UI, 0);
    public static Depth Header => new(SortingLayers.UI, 100);
    public static Depth Window => new(SortingLayers.Popup, 0);
    public static Depth Menu => new(SortingLayers.Popup, 100);

    /// <summary>Windows that any other may open: details and shortage notices.</summary>
    public static Depth Notice => new(SortingLayers.Popup, 200);
    public static Depth Tutorial => new(SortingLayers.Tutorial, 0);

    /// <summary>Above whatever the tutorial highlights.</summary>
    public static Depth Finger => new(SortingLayers.TutorialHighlight, 100);
    public static Depth Curtain => new(SortingLayers.System, 0);
    public static Depth Tips => new(SortingLayers.System, 100);
    public static Depth Loading => new(SortingLayers.System, 200);
    public static Depth Dialog => new(SortingLayers.System, 300);
    public static Depth TapEffect => new(SortingLayers.TapEffect, 0);

    public static Depth operator +(Depth depth, int steps) => depth with { Order = depth.Order + steps };
}
