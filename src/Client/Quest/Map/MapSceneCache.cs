namespace kvt;

/// <summary>Where the player stood on the map, kept across a battle so that the same quest list can reopen.</summary>
public sealed class MapSceneCache
{
    /// <summary>The record has come back from a battle and has not been acted on yet.</summary>
    public bool isEnable { get; set; }
    public int lastSelectMapId { get; set; } = -1;
    public int lastSelectStageId { get; set; } = -1;
    public bool isHardMode { get; set; }
}
