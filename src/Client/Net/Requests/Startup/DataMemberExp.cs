namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player experience table.</summary>
public sealed class DataMemberExp() : Parameter("app/data/member_exp");
