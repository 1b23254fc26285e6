using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

/// <summary>The unit of a cell, with the kind of list that it stands in. Each kind has a subclass below.</summary>
public class ListUnitParamater(UnitData nUnitData, ListTypes type)
{
    public UnitData GetUnitData() => nUnitData;

    public ListTypes GetListType() => type;
}

public sealed class SellListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class EvoListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class RebirthListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class PowerupListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class GachaResultListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class UnitSelectListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class UnitListListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class UnitPornListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class RebirthMaterialListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);

public sealed class UnitChangeListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);
