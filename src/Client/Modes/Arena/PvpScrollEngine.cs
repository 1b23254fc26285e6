namespace Quenmoor.Client.Modes;

/// <summary>One list of the ranking window.</summary>
public sealed class PvpScrollEngine : ScrollNodeEngine;
