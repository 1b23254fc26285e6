namespace Quenmoor.Client.Quest;

/// <summary>One row of a level-cap table: the amount that holds from a player level on.</summary>
public class LevelCapData
{
    private int _id;
    private int _level;
    private int _num;

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public int Level
    {
        get => _level;
        init => _level = value;
    }
    public int Num
    {
        get => _num;
        init => _num = value;
    }
}
