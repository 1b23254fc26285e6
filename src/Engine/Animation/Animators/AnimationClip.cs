namespace Quenmoor.Engine.Animation;

/// <summary>Tracks and cues over a span of time. The cues are sorted by time.</summary>
public sealed record AnimationClip(float Duration, bool Loops, Track[] Tracks, Cue[] Cues);
