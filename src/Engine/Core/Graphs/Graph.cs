namespace Quenmoor.Engine.Core;

/// <summary>
/// Serialised objects: plain bytes, plus a table of what they refer to but do not copy (types, texts, blobs, assets and,
/// in a clone, objects outside the copied tree). A bundle stores the table by name; a clone keeps it as it is.
/// </summary>
public sealed record Graph(byte[] Data, IReadOnlyList<object> Externals);
