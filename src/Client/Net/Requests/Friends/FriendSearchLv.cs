namespace Ferrowind.ConnectionDatas;

/// <summary>Searches players by level; the body is the bare text.</summary>
public sealed class FriendSearchLv() : Parameter("app/friend/search_lv");
