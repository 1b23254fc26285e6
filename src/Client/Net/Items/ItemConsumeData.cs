/*
 * Carries the outcome of one item use as values that can be set only while the object is being
 * built, and works nothing out itself.
 */
namespace Quenmoor.Client.Net;

/// <summary>One item use, with the player's values after it.</summary>
public sealed class ItemConsumeData
{
    private int _id;
    private int _num;
    private int _afterAct;
    private int _afterBp;
    private int _afterUnitMax;
    private int _afterStoneMax;

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public int Num
    {
        get => _num;
        init => _num = value;
    }
    public int AfterAct
    {
        get => _afterAct;
        init => _afterAct = value;
    }
    public int AfterBp
    {
        get => _afterBp;
        init => _afterBp = value;
    }
    /// <summary>
    /// Backed by _afterUnitMax, as AfterStoneStock is by _afterStoneMax, so the field and property
    /// names differ here.
    /// </summary>
    public int AfterUnitStock
    {
        get => _afterUnitMax;
        init => _afterUnitMax = value;
    }
    public int AfterStoneStock
    {
        get => _afterStoneMax;
        init => _afterStoneMax = value;
    }
}
