namespace Quenmoor.Client.Quest;

/// <summary>One line of a script, as a row. The wire carries scripts by columns.</summary>
public sealed record StoryLine(string Text, int Window, StoryActor Left, StoryActor Middle, StoryActor Right)
{
    public int Background { get; init; }
    public string Music { get; init; } = "";
    public int VoiceBank { get; init; }
    public int Voice { get; init; }
}
