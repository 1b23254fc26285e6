using static kvt.BattleUnitState;

namespace kvt;

public partial class BattleUnitAI
{
    /// <summary>A list of states, shared by all fighters; the progress is each fighter's own.</summary>
    public interface IBattleUnitAISequence
    {
        BattleUnitState[] stateList { get; }

        /// <summary>Prepares the step about to be entered and names its state.</summary>
        BattleUnitState GetNextState(BattleUnitAI ai, int index);
    }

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

    /// <summary>Steps forward, shoots and walks back.</summary>
    public sealed class RearguardAttack : IBattleUnitAISequence
    {
        private const int Ready = 0;
        private const int Back = 2;

        public BattleUnitState[] stateList { get; } = [Walk, Attack, Walk];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index)
        {
            if (index == Ready)
                ai.SetTargetPos(new Vector3(20 * ai.entity.GetDefaultDirX(), 0, 0), 0.3f, relative: true);
            if (index == Back)
            {
                ai.entity.ResetActionTimer();
                ai.SetTargetPos(ai.entity.initPos, 1, relative: false);
            }
            return stateList[index];
        }

        public override string ToString() => "Rearguard Attack";
    }

    /// <summary>Makes the walk that was set beforehand.</summary>
    public sealed class PreBattleMove : IBattleUnitAISequence
    {
        public BattleUnitState[] stateList { get; } = [Walk, Idle];

        public BattleUnitState GetNextState(BattleUnitAI ai, int index) => stateList[index];

        public override string ToString() => nameof(PreBattleMove);
    }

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
