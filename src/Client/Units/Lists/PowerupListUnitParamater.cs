/*
 * Gives ListUnitParamater a type of its own, with no state or behaviour added.
 */
using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

public sealed class PowerupListUnitParamater(UnitData unit, ListTypes type) : ListUnitParamater(unit, type);
