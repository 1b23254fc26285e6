namespace Quenmoor.Client.Quest;

/// <summary>One character slot's six columns on one line of a script. The default is an empty slot.</summary>
public readonly record struct StoryActor(int Image, int Face, int Direction, string Name, int State, int Emotion)
{
    public static StoryActor Nobody => new(0, 0, 1, "", 0, 0);
}
