namespace Quenmoor.Server.Core;

/// <summary>
/// One feature's master data. Its constructor takes a <see cref="MasterSource"/>, reads its files and checks them. One instance
/// serves every request of every server in the process, so nothing may change it or its rows afterwards.
/// </summary>
public interface IMaster;
