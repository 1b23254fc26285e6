namespace Quenmoor.Client.Net;

/// <summary>Marks an enumeration field that travels as a bare integer instead of a map.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlainIntegerAttribute : Attribute;
