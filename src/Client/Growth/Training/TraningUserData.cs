/*
 * Holds the state of one training and works out its remaining time. Use leaves EndTime alone and
 * adds to SkipTime, so the questions about time go through RemainingAt, which takes both into
 * account. IsFinish is the test for collecting: it needs a training under way as well as a time
 * that has passed.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The player's training; it really ends at <see cref="EndTime"/> less <see cref="SkipTime"/>.</summary>
public class TraningUserData
{
    public enum State
    {
        NONE,
        TRANING,
    }

    private State _traningState;
    private int _traningId;
    private TimeData _endTime = new();
    private int _skipTime;
    private float _upPower;
    private List<int> _useItemIds = [];

    public State TraningState
    {
        get => _traningState;
        set => _traningState = value;
    }
    public int TraningId
    {
        get => _traningId;
        set => _traningId = value;
    }
    public TimeData EndTime
    {
        get => _endTime;
        set => _endTime = value;
    }
    public int SkipTime
    {
        get => _skipTime;
        set => _skipTime = value;
    }
    public float UpPower
    {
        get => _upPower;
        set => _upPower = value;
    }
    public List<int> UseItemIds
    {
        get => _useItemIds;
        set => _useItemIds = value;
    }

    public static TraningUserData Create(int traningId, TimeData endTime) =>
        new()
        {
            _traningState = State.TRANING,
            _traningId = traningId,
            _endTime = endTime,
        };

    public bool IsTraning() => _traningId >= 1 && _traningState == State.TRANING;

    /// <summary>Seconds until the end; below zero once it has passed.</summary>
    public long RemainingAt(long timestamp) => _endTime.Timestamp - _skipTime - timestamp;

    /// <summary>
    /// Strictly less: with 3600 seconds left, a skip of 3600 does not yet finish the training, but
    /// 3601 does. An id of 0 gives false.
    /// </summary>
    public bool IsFinishAddSkipTime(int addSkipTime) => _traningId != 0 && RemainingAt(TimeData.NowTimestamp()) < addSkipTime;

    /// <summary>Applies time-skip or multiplier items.</summary>
    public void Use(ItemData item, int count)
    {
        _useItemIds.AddRange(Enumerable.Repeat(item.Id, count));
        // A multiplier replaces the old value, while skips add up: two items of 1800 add 3600
        // seconds.
        if (item.Is(ItemData.TypeOfTraning.Powerup))
            _upPower = count * item.Value;
        else
            _skipTime += count * item.Value;
    }

    public TraningUserData Copy()
    {
        var copy = (TraningUserData)MemberwiseClone();
        // MemberwiseClone copies only the reference to the list, so without this a Use on the copy
        // would also change the ids of this object.
        copy._useItemIds = [.. _useItemIds];
        return copy;
    }

    public bool IsFinish() => IsTraning() && IsFinishAddSkipTime(0);
}
