namespace kvt;

/// <summary>Where a resource comes from and how long it is kept. The first load of a name decides.</summary>
[Flags]
public enum ResourceFlag
{
    None = 0,

    /// <summary>Survives scene changes.</summary>
    Permenent = 1,

    /// <summary>Built in rather than downloaded.</summary>
    LocalResource = 2,
    HoldAssetBundle = 4,

    /// <summary>Released with its last holder.</summary>
    Managed = 8,

    /// <summary>Set on every entry that is not <see cref="Managed"/>: it waits for a scene change.</summary>
    ManagedByResourceManager = 16,
}
