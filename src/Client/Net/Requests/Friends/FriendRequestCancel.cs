namespace Ferrowind.ConnectionDatas;

/// <summary>Withdraws a friend request; the body is the bare member id.</summary>
public sealed class FriendRequestCancel() : Parameter("app/friend/request_cancel");
