/*
 * A ranged attack in three steps, told apart by index because Walk occurs twice with different
 * targets.
 */
using static kvt.BattleUnitState;

namespace kvt;

public partial class BattleUnitAI
{
    /// <summary>Steps forward, shoots and walks back.</summary>
    public sealed class RearguardAttack : IBattleUnitAISequence
    {
        private const int Ready = 0;
        private const int Back = 2;

        public BattleUnitState[] stateList { get; } = [Walk, Attack, Walk];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index)
        {
            // Relative to where the fighter stands: a direction of -1 gives a step of -20 along X.
            if (index == Ready)
                ai.SetTargetPos(new Vector3(20 * ai.entity.GetDefaultDirX(), 0, 0), 0.3f, relative: true);
            if (index == Back)
            {
                // The action timer restarts as the walk back begins, not when it ends.
                ai.entity.ResetActionTimer();
                ai.SetTargetPos(ai.entity.initPos, 1, relative: false);
            }
            return stateList[index];
        }

        public override string ToString() => "Rearguard Attack";
    }
}
