namespace Quenmoor.Server.Core;

/// <summary>Who a player is and how far they have come.</summary>
public sealed class Profile
{
    public string Name = "";
    public string Comment = "";
    public int Level = 1;

    /// <summary>Gathered within the current level.</summary>
    public int Experience;
    public int UnitCapacity;
    public int StoneCapacity;
    public bool InTutorial;
    public string AdvertisingId = "";
    public string PushDeviceId = "";
    public bool WantsPush = true;
    public long CreatedAt;

    /// <summary>When the player last loaded their record.</summary>
    [Note]
    public long SeenAt;
}
