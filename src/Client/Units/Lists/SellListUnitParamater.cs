/*
 * Passes its unit and list type straight to ListUnitParamater and adds nothing.
 */
using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

public sealed class SellListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);
