/*
 * Keeps the prizes of one roll and derives the rest from them on demand. GachaRollConnection
 * clears it, sets the gacha id and adds the prizes; the reveal then sets the unit voices. Clear
 * releases voices by the same list, so the prizes must stay unchanged between SetUnitVoice and
 * Clear.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The prizes of the player's last roll, for the reveal and the result screen.</summary>
public class GachaUserData
{
    public List<GachaMasterData.GetData> Datas = [];
    public int SelectGachaId;

    public List<GachaMasterData.GetData> GachaDatas => Datas;

    private IEnumerable<UnitManager.UnitData> Units =>
        IdsOf(RewardData.Types.UNIT).Select(id => UnitManager.Instance.GetUnitMData(id));

    public void Add(GachaMasterData.GetData data) => Datas.Add(data);

    public void Clear()
    {
        // Units is evaluated lazily from Datas, so the voices have to go before the list is
        // emptied.
        foreach (var unit in Units)
            AudioManager.Instance.ReleaseVoice(unit.baseId);
        Datas.Clear();
    }

    public void SetUnitVoice()
    {
        foreach (var unit in Units)
            AudioManager.Instance.SetCommonVoice(unit.baseId);
    }

    /// <summary>
    /// The appended 1 keeps Max from throwing when the roll has no units, and is then the answer.
    /// </summary>
    public int GetUnitsUpperRare() => Units.Select(unit => unit.rare).Append(1).Max();

    public int GetItemsUpperRare() =>
        IdsOf(RewardData.Types.ITEM).Select(id => ItemDatas.GetData().GetDataWithId(id)?.Rare ?? 1).Append(1).Max();

    private IEnumerable<int> IdsOf(RewardData.Types type) =>
        Datas.Where(data => data.RewardData.type == type).Select(data => data.RewardData.DataId);
}
