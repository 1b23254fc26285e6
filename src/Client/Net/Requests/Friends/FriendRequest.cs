namespace Ferrowind.ConnectionDatas;

/// <summary>Asks a player to be friends; the body is the bare member id.</summary>
public sealed class FriendRequest() : Parameter("app/friend/request");
