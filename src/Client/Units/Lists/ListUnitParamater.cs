using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

/// <summary>The unit of a cell, with the kind of list that it stands in. Each kind has its own subclass.</summary>
public class ListUnitParamater(UnitData nUnitData, ListTypes type)
{
    public UnitData GetUnitData() => nUnitData;

    public ListTypes GetListType() => type;
}
