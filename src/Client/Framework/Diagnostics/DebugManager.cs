namespace Quenmoor.Client.Framework;

/// <summary>Marks a scene as one for development.</summary>
public sealed class DebugManager : SingletonComponent<DebugManager>;
