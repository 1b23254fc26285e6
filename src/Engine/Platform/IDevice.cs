namespace Quenmoor.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepAwake { get; set; }
}
