namespace Quenmoor.Client.Growth;

/// <summary>One training plan: its length in seconds and the power-up points that it pays.</summary>
public class TraningData
{
    private const int SecondsPerHour = 3600;

    private int _id;
    private string _name = "";
    private int _time;
    private int _powerPt;
    private string _imagePath = "";
    private string[] _naviTexts = [];
    private string _description = "";

    public int Id
    {
        get => _id;
        set => _id = value;
    }
    public string Name
    {
        get => _name;
        set => _name = value;
    }
    public int Time
    {
        get => _time;
        set => _time = value;
    }
    public int PowerPt
    {
        get => _powerPt;
        set => _powerPt = value;
    }
    public string ImagePath
    {
        get => _imagePath;
        set => _imagePath = value;
    }
    public string[] NaviTexts
    {
        get => _naviTexts;
        set => _naviTexts = value;
    }
    public string Description
    {
        get => _description;
        set => _description = value;
    }

    /// <summary>The last of several lines is never drawn.</summary>
    public string GetRandomNaviText() => _naviTexts[_naviTexts.Length > 1 ? GameRandom.Range(0, _naviTexts.Length - 1) : 0];

    /// <summary>What the plan pays; a multiplier of zero is none.</summary>
    public int PointsWith(float upPower) => upPower > 0 ? (int)MathF.Floor(_powerPt * upPower) : _powerPt;

    public string GetTraningTimeName() => $"{_time / SecondsPerHour}時間";
}
