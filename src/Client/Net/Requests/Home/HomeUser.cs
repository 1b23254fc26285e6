namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player record.</summary>
public sealed class HomeUser() : Parameter("app/home/get_member_data");
