namespace kvt;

/// <summary>How much of a bundle a load takes.</summary>
public enum LoadType
{
    Single,

    /// <summary>Every asset of the type, whatever its name.</summary>
    Multi,
    WithSubAssets,
}
