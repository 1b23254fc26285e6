namespace Quenmoor.Engine.Rendering;

/// <summary>
/// Splits a text into lines no wider than a width: each as full as the breaking rules allow, or ended a little early where
/// a phrase begins; and a last line too short to stand alone takes the end of the line above with it.
/// </summary>
internal sealed class LineBreaker(ShapedText text, float scale, float width, LineFill fill)
{
    private const float Tolerance = 0.01f;

    public List<LineSpan> Break()
    {
        var lines = new List<LineSpan>();
        for (var start = 0; start <= text.Count; )
        {
            var (end, wrapped) = FindEnd(start);
            var next = wrapped ? end : end + 1;
            lines.Add(new LineSpan(start, wrapped ? TrimEnd(start, end) : end, wrapped));
            if (fill != LineFill.Full && !wrapped && lines.Count > 1 && lines[^2].Wrapped)
                MendShortLast(lines);
            start = next;
        }
        return lines;
    }

    /// <summary>
    /// The lines after which the text breaks against the rules: indexes into what <see cref="Break"/> returned. A full layout
    /// has given up the preferences for a short last line and a cut word's end, so only the rules count there.
    /// </summary>
    public IEnumerable<int> Faults(List<LineSpan> lines)
    {
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            var (line, next) = (lines[i], lines[i + 1]);
            if (line.Wrapped ? !Allows(next.Start) : !WriterBreakHolds(line, next))
                yield return i;
            else if (fill == LineFill.Full)
                continue;
            else if (line.Wrapped && !next.Wrapped && IsShortLast(next.Start, next.End))
                yield return i;
            else if (line.Wrapped && IsShortTail(next.Start) && HasPhraseStart(line))
                yield return i;
        }
    }

    private bool WriterBreakHolds(LineSpan line, LineSpan next) =>
        (line.End == line.Start || LineBreaking.MayEndLine(text.CodePoint(line.End - 1)))
        && (next.End == next.Start || LineBreaking.MayStartLine(text.CodePoint(next.Start)));

    /// <summary>Moves the break above a short last line back, as long as the last line still fits and the one above keeps a third of the width.</summary>
    private void MendShortLast(List<LineSpan> lines)
    {
        var (above, last) = (lines[^2], lines[^1]);
        if (!IsShortLast(last.Start, last.End))
            return;
        var (taken, latest, phrase) = (Width(above.End, last.End), -1, -1);
        for (var at = above.End - 1; at > above.Start && phrase < 0; at--)
        {
            taken += Advance(at);
            if (taken > width + Tolerance || Width(above.Start, at) < width * LineBreaking.ShortestEarlyLine)
                break;
            if (!Allows(at) || IsShortLast(at, last.End))
                continue;
            latest = latest < 0 ? at : latest;
            phrase = LineBreaking.IsPhraseBreak(text.CodePoint(at - 1), text.CodePoint(at)) ? at : -1;
        }
        var chosen = phrase >= 0 ? phrase : latest;
        if (chosen < 0)
            return;
        lines[^2] = above with { End = TrimEnd(above.Start, chosen) };
        lines[^1] = last with { Start = chosen };
    }

    /// <summary>
    /// Ends a line at the last break that fits; at the start of the last phrase instead, if that gives up little room or keeps
    /// the next line from starting with the end of a cut word.
    /// </summary>
    private (int End, bool Wrapped) FindEnd(int start)
    {
        var (taken, lastBreak, phrase, phraseAt, i) = (0f, start, start, 0f, start);
        for (var previous = 0; i < text.Count; i++)
        {
            var current = text.CodePoint(i);
            if (current == '\n')
                break;
            if (i > start && LineBreaking.AllowsBreak(previous, current))
            {
                lastBreak = i;
                if (fill != LineFill.Full && LineBreaking.SeparatesPhrases(previous, current))
                    (phrase, phraseAt) = (i, taken);
            }
            var before = taken;
            taken += Advance(i);
            if (i > start && taken > width + Tolerance && !LineBreaking.IsSpace(current))
                return (lastBreak == start ? i : Choose(start, lastBreak, (phrase, phraseAt), before), true);
            previous = current;
        }
        return (i, false);
    }

    private int Choose(int start, int lastBreak, (int At, float Width) lastPhrase, float filled)
    {
        var (phrase, phraseAt) = lastPhrase;
        if (fill == LineFill.Full || phrase == start || phrase == lastBreak)
            return lastBreak;
        var littleLost = fill == LineFill.Phrases && filled - phraseAt <= width * LineBreaking.PhraseSlack;
        var wordKept = IsShortTail(lastBreak) && phraseAt >= width * LineBreaking.ShortestEarlyLine;
        return littleLost || wordKept ? phrase : lastBreak;
    }

    private bool HasPhraseStart(LineSpan line)
    {
        for (var at = line.Start + 1; at < line.End; at++)
            if (LineBreaking.IsPhraseBreak(text.CodePoint(at - 1), text.CodePoint(at)))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a break here cuts a word and leaves the next line starting with a few kana of it: up to punctuation, a space,
    /// the next phrase or the end.
    /// </summary>
    private bool IsShortTail(int at)
    {
        if (at <= 0 || at >= text.Count || LineBreaking.IsPhraseBreak(text.CodePoint(at - 1), text.CodePoint(at)))
            return false;
        var count = 0;
        for (var i = at; i < text.Count && !EndsTail(i, at); i++)
            if (!LineBreaking.IsHiragana(text.CodePoint(i)) || ++count > LineBreaking.LongestCutTail)
                return false;
        return count > 0;
    }

    private bool EndsTail(int i, int at) =>
        text.CodePoint(i) == '\n'
        || LineBreaking.IsSpace(text.CodePoint(i))
        || LineBreaking.IsClosing(text.CodePoint(i))
        || i > at && LineBreaking.IsPhraseBreak(text.CodePoint(i - 1), text.CodePoint(i));

    private float Advance(int index) => text.Advances[index] * scale;

    private bool Allows(int at) => LineBreaking.AllowsBreak(text.CodePoint(at - 1), text.CodePoint(at));

    private int TrimEnd(int start, int end)
    {
        while (end > start && LineBreaking.IsSpace(text.CodePoint(end - 1)))
            end--;
        return end;
    }

    private float Width(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
            sum += Advance(i);
        return sum;
    }

    /// <summary>Too few characters besides closing marks: fewer than the shortest, or than two at the start of a phrase.</summary>
    private bool IsShortLast(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += LineBreaking.IsSpace(text.CodePoint(i)) || LineBreaking.IsClosing(text.CodePoint(i)) ? 0 : 1;
        var startsPhrase = start > 0 && LineBreaking.IsPhraseBreak(text.CodePoint(start - 1), text.CodePoint(start));
        return count < (startsPhrase ? 2 : LineBreaking.ShortestLastLine);
    }
}
