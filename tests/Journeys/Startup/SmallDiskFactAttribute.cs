namespace Quenmoor.Journeys.Startup;

/// <summary>A journey on a small disk of its own, reported as skipped, with the reason, where no such disk can be had.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
