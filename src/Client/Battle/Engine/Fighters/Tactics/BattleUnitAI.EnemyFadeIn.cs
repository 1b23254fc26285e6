/*
 * A two-step entrance: Walk aims the fighter at its initPos, as an absolute place with duration 2,
 * and the Idle step that follows calls the troop's EnemyFadeIn.
 */
using static kvt.BattleUnitState;

namespace kvt;

public partial class BattleUnitAI
{
    /// <summary>Walks in from the edge and reports to the troop.</summary>
    public sealed class EnemyFadeIn : IBattleUnitAISequence
    {
        public BattleUnitState[] stateList { get; } = [Walk, Idle];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index)
        {
            if (stateList[index] == Walk)
                ai.SetTargetPos(ai.entity.initPos, 2, relative: false);
            else
                ai.entity.troopController.EnemyFadeIn();
            return stateList[index];
        }

        public override string ToString() => nameof(EnemyFadeIn);
    }
}
