namespace kvt;

/// <summary>The kind of cache entry that a load makes.</summary>
public enum ResourceType
{
    Default,
    AtlasSprite,
    AudioClipGroup,
}
