namespace Ferrowind.ConnectionDatas;

/// <summary>Registers a device that has just signed up.</summary>
public sealed class UserDataRegister() : Parameter(Protocol.RegisterPath);
