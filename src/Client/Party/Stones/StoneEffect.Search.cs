using static Quenmoor.Client.Units.UnitManager;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

public static partial class StoneEffect
{
    /// <summary>The stones, at most a deck's worth, that give a party its highest total by a criterion; null when none gives any.</summary>
    public static List<TStoneWithValue>? FilterEffectiveListInDeck(List<TStone> stones, int[] unitIds, UnitSort type)
    {
        var search = new TStoneWithValueFilter(stones, unitIds, type);
        search.Exec();
        return search.tStoneWithValues;
    }

    /// <summary>One stone's own effects, without any set bonus.</summary>
    public static Effects CalcEffectByOneStone(TStone stone)
    {
        var effects = new Effects();
        AddEffectValue(effects, (StoneValueTypes)stone.mainType, stone.mainValue);
        foreach (var (type, amount) in (stone.subType ?? []).Zip(stone.subValue ?? []))
            AddEffectValue(effects, (StoneValueTypes)type, amount);
        return effects;
    }

    /// <summary>A candidate with the score that it earns alone.</summary>
    public sealed record TStoneWithValue(TStone tStone, int value);
}
