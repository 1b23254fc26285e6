namespace Quenmoor.Client.Startup;

/// <summary>The driver of the empty scene; it has nothing to do.</summary>
public sealed class CleanupEngine : Component;
