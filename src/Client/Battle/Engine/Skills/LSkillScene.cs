namespace Quenmoor.Client.Battle;

/// <summary>The battles in which a leader skill applies.</summary>
public enum LSkillScene
{
    All = 1,
    Arena,
    Quest,
    Tower,
    Palace,
}
