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

    public bool IsFinishAddSkipTime(int addSkipTime) =>
        _traningId != 0 && _endTime.Timestamp - addSkipTime - _skipTime < TimeData.NowTimestamp();

    public bool IsFinish() => IsTraning() && IsFinishAddSkipTime(0);
}
