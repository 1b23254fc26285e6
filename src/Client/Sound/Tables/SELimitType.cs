namespace Quenmoor.Client.Sound;

/// <summary>What a request does while its effect is already sounding.</summary>
public enum SELimitType
{
    /// <summary>Adds a quieter copy, up to the limit.</summary>
    Default,

    /// <summary>Restarts the sounding copy.</summary>
    Overwrite,
    NoLimit,
}
