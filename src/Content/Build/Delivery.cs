namespace Quenmoor.Content.Build;

/// <summary>How a bundle reaches the player.</summary>
public enum Delivery
{
    /// <summary>In the large download of the initialisation scene.</summary>
    Main,

    /// <summary>In the small download of the start-up scene.</summary>
    Init,

    /// <summary>Beside the executable.</summary>
    BuiltIn,
}
