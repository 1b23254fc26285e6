namespace Quenmoor.Server.Core;

/// <summary>
/// A document's member that a read records in passing, such as when the player was last seen. When the disk is full, a request
/// that changed nothing else goes through with the note unrecorded, instead of being turned away.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoteAttribute : Attribute;
