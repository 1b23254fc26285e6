namespace Quenmoor.Client.Net;

/// <summary>The player's experience table: row p is the cost from level p to p + 1.</summary>
public sealed class MemberExpDatas : AppData<MemberExpDatas>
{
    public List<MemberExpData> Datas = [];

    public int GetNextExp(int lv) => lv < Datas.Count ? Datas[lv].Exp : 0;

    public int GetMaxLv() => Datas.Count;

    /// <summary>Turns experience into as many levels as it pays for. At the last level it just keeps growing.</summary>
    public (int Level, int Exp) Advance(int level, int exp)
    {
        while (level < GetMaxLv() && exp >= GetNextExp(level))
            exp -= GetNextExp(level++);
        return (level, exp);
    }

    protected override Parameter CreateRequest() => new DataMemberExp();
}
