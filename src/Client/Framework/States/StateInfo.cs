/*
 * Holds what a state or sub-state still has to do and how long it has run. Its owner calls Reset
 * on a change of state and Update after a finished pass, which clears the flags before it adds to
 * count and time.
 */
namespace kvt;

/// <summary>The flags, pass count and age of a state or sub-state.</summary>
public sealed class StateInfo
{
    [Flags]
    public enum Flag
    {
        None = 0,
        OnEnter = 1,
        OnExit = 2,
        Loop = 4,
    }

    public Flag flag { get; private set; } = Flag.OnEnter;
    public int count { get; private set; }
    public float time { get; private set; }

    public void AddFlag(Flag f) => flag |= f;

    public void DelFlag(Flag f) => flag &= ~f;

    public void DelFlagAll() => flag = Flag.None;

    /// <summary>
    /// A combined value matches when any one of its bits is set.
    /// </summary>
    public bool HasFlag(Flag f) => (flag & f) != 0;

    public void SetFlag(Flag f, bool b) => flag = b ? flag | f : flag & ~f;

    public bool OneTimeFlag(Flag f)
    {
        var wasSet = HasFlag(f);
        DelFlag(f);
        return wasSet;
    }

    public void Update(float addTime)
    {
        DelFlagAll();
        count++;
        time += addTime;
    }

    public void Reset()
    {
        // The flags are added, not replaced, so a Loop flag that is already up stays up.
        AddFlag(Flag.OnEnter | Flag.OnExit);
        count = 0;
        time = 0;
    }
}
