/*
 * Sets no target of its own: Walk relies on the targetPos, duration and relative already held by
 * the BattleUnitAI, so SetTargetPos must come first.
 */
using static kvt.BattleUnitState;

namespace kvt;

public partial class BattleUnitAI
{
    /// <summary>Makes the walk that was set beforehand.</summary>
    public sealed class PreBattleMove : IBattleUnitAISequence
    {
        public BattleUnitState[] stateList { get; } = [Walk, Idle];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index) => stateList[index];

        public override string ToString() => nameof(PreBattleMove);
    }
}
