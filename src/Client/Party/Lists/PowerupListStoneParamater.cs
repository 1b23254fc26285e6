/*
 * Marks a cell as power-up, so that ListStoneEngine derives CanExec from the stone's grade.
 */
using ListTypes = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

public sealed class PowerupListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);
