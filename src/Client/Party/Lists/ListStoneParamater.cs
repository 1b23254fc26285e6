using ListTypes = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

/// <summary>The stone of a cell, with the kind of list that it stands in. Each kind has a subclass below.</summary>
public class ListStoneParamater(TStone nStoneData, ListTypes type)
{
    public TStone GetStoneData() => nStoneData;

    public ListTypes GetListType() => type;
}

public sealed class SellListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);

public sealed class PowerupListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);

public sealed class UnitListListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);

public sealed class PowerupHaveListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);

public sealed class UnitSelectListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);
