using ListTypes = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

/// <summary>The stone of a cell, with the kind of list that it stands in. Each kind has its own subclass.</summary>
public class ListStoneParamater(TStone nStoneData, ListTypes type)
{
    public TStone GetStoneData() => nStoneData;

    public ListTypes GetListType() => type;
}
