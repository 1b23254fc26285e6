namespace Quenmoor.Content.Tests.Sound;

/// <summary>A clip's peak and last sample, and the peak of its last 10 ms as decoded and as synthesised, in dBFS.</summary>
internal sealed record ClipEnding(string Name, float Peak, float Last, double Decoded, double Synthesised);
