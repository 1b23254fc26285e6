namespace Quenmoor.Server.Core;

/// <summary>A mistake in a master data file; the message begins with the file and line.</summary>
public sealed class MasterDataException(string place, string problem) : Exception($"{place}: {problem}");
