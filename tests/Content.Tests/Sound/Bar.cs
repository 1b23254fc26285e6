namespace Quenmoor.Content.Tests.Sound;

/// <summary>A bar of a section's tune, numbered from the section's start, and what it plays.</summary>
internal sealed record Bar(int Section, int Number, string Notes);
