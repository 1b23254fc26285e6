namespace kvt;

/// <summary>Fires the skill of an enemy leader whose turn has come.</summary>
public sealed class QuestNpc : NpcSkill
{
    public override void NpcSkillUse(BattleUnit unit)
    {
        Battle.SkController.DoNpcUseSkill(unit);
        unit.OnUseSkill(isNpc: true);
    }
}
