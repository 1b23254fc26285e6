namespace Quenmoor.Content.Units;

/// <summary>The kinds of skill, each of which has one name and one colour on every screen.</summary>
public enum SkillKind
{
    Leader,
    Supporter,
    Active,
    Passive,
    Pawn,
}
