namespace Quenmoor.Server.Quest;

/// <summary>Another lord as the player sees them, whether a real player or a resident. The party is the current deck, leader first.</summary>
public sealed record Member(
    int Id,
    string Name,
    string Comment,
    int Level,
    long SeenAt,
    int TowerFloor,
    IReadOnlyList<UnitManager.UnitData> Party,
    IReadOnlyList<StoneManager.TStone> Stones
)
{
    public UnitManager.UnitData Leader => Party[0];

    /// <param name="askedAt">When the request that this entry stands for was made.</param>
    public FriendManager.FriendListData ToListEntry(long? askedAt = null) =>
        new()
        {
            tMemberId = Id,
            userName = Name,
            comment = Comment,
            lv = Level,
            modifiedDate = TimeData.CreateTimeData(SeenAt),
            leaderUnitMId = Leader.mId,
            leaderUnitId = Leader.id,
            unitData = Leader,
            towerCurrent = TowerFloor,
            appTime = askedAt is { } time ? TimeData.CreateTimeData(time).ToDatetimeString() : null,
        };
}
