namespace Quenmoor.Server.Core;

/// <summary>
/// A player's document whose searched values are copied into columns whenever it is saved, in the same transaction, so that a
/// search reads an index instead of every player's document.
/// </summary>
internal interface IIndexedDocument
{
    /// <summary>May read the player's other documents, but changes none.</summary>
    void Index(Call call, int playerId);
}
