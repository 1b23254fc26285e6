namespace Quenmoor.Client.Battle;

/// <summary>The numbers that one fighter is showing: a few at most, a new one taking the place of the oldest.</summary>
public sealed class NumberSlots
{
    /// <summary>More than this over one fighter, in the opening volley, pile into a smudge that nobody reads.</summary>
    public const int Most = 3;

    private readonly DamageTip?[] tips = new DamageTip?[Most];
    private readonly float[] until = new float[Most];
    private readonly float[] since = new float[Most];
    private readonly int[] turns = new int[Most];

    /// <summary>
    /// Notes a number shown now, which stays up for its lifetime. Gives back the oldest of those still showing when all the
    /// slots are held: the caller takes it down and puts the new number in its place.
    /// </summary>
    public DamageTip? Add(DamageTip tip, float now, float lifetime)
    {
        var (slot, evicted) = (0, (DamageTip?)null);
        for (var i = 0; i < Most; i++)
        {
            if (!IsShowing(i, now))
            {
                (slot, evicted) = (i, null);
                break;
            }
            if (since[i] < since[slot])
                slot = i;
            evicted = tips[slot];
        }
        (tips[slot], turns[slot], since[slot], until[slot]) = (tip, tip.Showing, now, now + lifetime);
        return evicted;
    }

    public void Clear() => Array.Clear(tips);

    // A pooled number that faded or was taken down may already be showing for someone else.
    private bool IsShowing(int slot, float now) => tips[slot] is { } tip && tip.Showing == turns[slot] && until[slot] > now;
}
