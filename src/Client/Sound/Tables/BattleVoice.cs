namespace kvt;

/// <summary>A unit's battle lines; a member's name is its clip's name.</summary>
public enum BattleVoice
{
    Start,
    PSkill,
    Skill,
}
