namespace Ferrowind.ConnectionDatas;

/// <summary>Turns an applicant down; the body is the bare member id.</summary>
public sealed class FriendAppCancel() : Parameter("app/friend/app_cancel");
