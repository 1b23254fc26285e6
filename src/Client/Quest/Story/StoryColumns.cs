/*
 * Converts between a script stored as parallel arrays and single lines or character slots.
 * ToScript turns rows into arrays, and ActorAt reads one slot of one line back out, as
 * StoryPerformer does for each character it draws. Element n of each array must belong to line n,
 * and a new actor column has to be added on both sides.
 */
namespace Quenmoor.Client.Quest;

/// <summary>Moves between a script's columns and its lines.</summary>
public static class StoryColumns
{
    /// <summary>
    /// Slots 0 and 1 pick the first two characters and any other number the third. An n outside the
    /// arrays throws.
    /// </summary>
    public static StoryActor ActorAt(this StoryDataManager.StoryData s, int slot, int n) =>
        slot switch
        {
            0 => new(
                s.chara1Img[n],
                s.chara1Face[n],
                s.chara1Direction[n],
                s.chara1Name[n],
                s.chara1State[n],
                s.chara1Emotion[n]
            ),
            1 => new(
                s.chara2Img[n],
                s.chara2Face[n],
                s.chara2Direction[n],
                s.chara2Name[n],
                s.chara2State[n],
                s.chara2Emotion[n]
            ),
            _ => new(
                s.chara3Img[n],
                s.chara3Face[n],
                s.chara3Direction[n],
                s.chara3Name[n],
                s.chara3State[n],
                s.chara3Emotion[n]
            ),
        };

    /// <summary>
    /// Each array gets one element per line, so an empty list gives empty arrays. For lines[2],
    /// Middle.Face lands in chara2Face[2], where ActorAt(1, 2).Face finds it. The tuple order of
    /// Slot must match the assignments, since swapping two int columns still compiles.
    /// </summary>
    public static StoryDataManager.StoryData ToScript(this IReadOnlyList<StoryLine> lines)
    {
        var s = new StoryDataManager.StoryData
        {
            bgIds = Column(line => line.Background),
            bgm = Column(line => line.Music),
            voCharaId = Column(line => line.VoiceBank),
            voId = Column(line => line.Voice),
            windowType = Column(line => line.Window),
            stText = Column(line => line.Text),
        };
        (s.chara1Img, s.chara1Face, s.chara1Direction, s.chara1Name, s.chara1State, s.chara1Emotion) = Slot(line => line.Left);
        (s.chara2Img, s.chara2Face, s.chara2Direction, s.chara2Name, s.chara2State, s.chara2Emotion) = Slot(line => line.Middle);
        (s.chara3Img, s.chara3Face, s.chara3Direction, s.chara3Name, s.chara3State, s.chara3Emotion) = Slot(line => line.Right);
        return s;

        T[] Column<T>(Func<StoryLine, T> cell) => [.. lines.Select(cell)];

        (int[], int[], int[], string[], int[], int[]) Slot(Func<StoryLine, StoryActor> actor) =>
            (
                Column(line => actor(line).Image),
                Column(line => actor(line).Face),
                Column(line => actor(line).Direction),
                Column(line => actor(line).Name),
                Column(line => actor(line).State),
                Column(line => actor(line).Emotion)
            );
    }
}
