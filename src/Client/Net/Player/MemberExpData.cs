/*
 * Holds one row, fixed at construction; MemberExpDatas finds a row by its place in the list, not
 * by its Lv.
 */
namespace Quenmoor.Client.Net;

/// <summary>One step of the player's experience table.</summary>
public sealed class MemberExpData(int id, int lv, int exp, int totalExp)
{
    private readonly int id = id;
    private readonly int lv = lv;
    private readonly int exp = exp;
    private readonly int totalExp = totalExp;

    public int Id => id;
    public int Lv => lv;
    public int Exp => exp;
    public int TotalExp => totalExp;
}
