namespace Quenmoor.Client.Units;

/// <summary>One unit level, with the points it costs from the level below and from level 1.</summary>
public class UnitExpData
{
    public int id;
    public int lv;
    public int exp;
    public int totalExp;
}
