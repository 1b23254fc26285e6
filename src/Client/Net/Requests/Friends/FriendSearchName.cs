namespace Ferrowind.ConnectionDatas;

/// <summary>Searches players by name; the body is the bare text.</summary>
public sealed class FriendSearchName() : Parameter("app/friend/search_name");
