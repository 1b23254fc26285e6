/*
 * A melee attack in three steps that sets no walk target. The action timer restarts on entering
 * BackStep, so a sequence replaced before then does not reach that reset.
 */
using static kvt.BattleUnitState;

namespace kvt;

public partial class BattleUnitAI
{
    /// <summary>Runs up, strikes and jumps back.</summary>
    public sealed class VanguardAttack : IBattleUnitAISequence
    {
        public BattleUnitState[] stateList { get; } = [Run, Attack, BackStep];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index)
        {
            if (stateList[index] == BackStep)
                ai.entity.ResetActionTimer();
            return stateList[index];
        }

        public override string ToString() => "Vanguard Attack";
    }
}
