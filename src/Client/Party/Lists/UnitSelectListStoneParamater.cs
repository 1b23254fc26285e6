/*
 * Carries the base's data under its own type, which ListStoneEngine draws without price or tint.
 */
using ListTypes = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;

namespace Quenmoor.Client.Party;

public sealed class UnitSelectListStoneParamater(TStone stone, ListTypes type) : ListStoneParamater(stone, type);
