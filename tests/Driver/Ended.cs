namespace Quenmoor.Driver;

/// <summary>How a child process ended, and what it printed.</summary>
public sealed record Ended(int ExitCode, string Output, string Error);
