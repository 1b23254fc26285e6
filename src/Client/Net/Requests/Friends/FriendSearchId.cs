namespace Ferrowind.ConnectionDatas;

/// <summary>Searches players by id; the body is the bare text.</summary>
public sealed class FriendSearchId() : Parameter("app/friend/search_id");
