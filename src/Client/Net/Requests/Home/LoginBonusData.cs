namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches today's login bonus.</summary>
public sealed class LoginBonusData() : Parameter("app/home/get_loginbonus");
