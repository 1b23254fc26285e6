namespace Quenmoor.Server.Core;

/// <summary>Who a player is and how far they have come.</summary>
public sealed class Profile : IIndexedDocument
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

    void IIndexedDocument.Index(Call call, int playerId)
    {
        NameParts.Keep(call.Database, playerId, Name);
        call.Database.Execute(
            "UPDATE players SET name = $1, level = $2, in_tutorial = $3 WHERE id = $0",
            playerId,
            Name,
            Level,
            InTutorial
        );
    }
}
