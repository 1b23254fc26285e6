namespace Quenmoor.Engine.Assets;

/// <summary>The kinds of row in the reference table of a bundle's entry.</summary>
internal enum ExternalKind : byte
{
    Text,
    Type,
    Blob,
    Entry,
    Foreign,
}
