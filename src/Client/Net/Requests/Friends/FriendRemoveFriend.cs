namespace Ferrowind.ConnectionDatas;

/// <summary>Ends a friendship; the body is the bare member id.</summary>
public sealed class FriendRemoveFriend() : Parameter("app/friend/remove_friend");
