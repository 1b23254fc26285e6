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
}
