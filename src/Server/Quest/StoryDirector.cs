namespace Quenmoor.Server.Quest;

/// <summary>Stages a screenplay's lines: a new speaker takes the side opposite the last one, and the listener is dimmed.</summary>
internal sealed class StoryDirector(
    IReadOnlyDictionary<string, int> cast,
    IReadOnlyDictionary<int, int> voices,
    int place,
    string music
)
{
    /// <summary>What the balloon holds in three rows, with room for the player's name.</summary>
    private const int LongestLine = 90;

    private static readonly string[] Faces = ["普", "笑", "怒", "驚", "困"];
    private static readonly string[] Moods = ["", "話", "衝撃", "落胆", "喜", "疑問", "汗", "仰天"];

    /// <summary>The murmur that goes with each face.</summary>
    private static readonly int[] Murmurs = [1, 2, 3, 5, 4];

    private readonly StoryActor[] sides = [StoryActor.Nobody, StoryActor.Nobody];
    private int lastSide = 1;

    public List<StoryLine> Lines { get; } = [];

    public bool TryRead(string line)
    {
        if (line.Split(' ') is ["♪", var piece])
            music = piece;
        else if (line.Split(' ') is ["◆", var id])
            return Cut(id);
        else if (line.Split('「', 2) is [[_, ..] speaker, var speech] && speech.EndsWith('」'))
            return Speak(speaker.Split(' '), speech[..^1]);
        else
            return Add(line, window: 0);
        return true;
    }

    private bool Cut(string id)
    {
        Array.Fill(sides, StoryActor.Nobody);
        return int.TryParse(id, out place);
    }

    private bool Speak(string[] cue, string text)
    {
        var face = cue.Length > 1 ? Array.IndexOf(Faces, cue[1]) : 0;
        var mood = cue.Length > 2 ? Array.IndexOf(Moods, cue[2]) : 0;
        if (!cast.TryGetValue(cue[0], out var bust) || face < 0 || mood < 0)
            return false;
        var standing = Array.FindIndex(sides, actor => actor.Image == bust);
        lastSide = standing >= 0 ? standing : 1 - lastSide;
        sides[lastSide] = new StoryActor(bust, face + 1, lastSide == 0 ? 1 : -1, cue[0], State: 1, mood);
        var bank = voices.GetValueOrDefault(bust);
        return Add(text, window: lastSide == 0 ? 1 : 3, bank, bank == 0 ? 0 : Murmurs[face]);
    }

    // Every line names its music, so that stepping back also goes back to the earlier piece.
    private bool Add(string text, int window, int voiceBank = 0, int voice = 0)
    {
        Lines.Add(
            new StoryLine(text, window, sides[0], StoryActor.Nobody, sides[1])
            {
                Background = place,
                Music = music,
                VoiceBank = voiceBank,
                Voice = voice,
            }
        );
        sides[lastSide] = sides[lastSide] with { State = 0, Emotion = 0 };
        return text.Length <= LongestLine;
    }
}
