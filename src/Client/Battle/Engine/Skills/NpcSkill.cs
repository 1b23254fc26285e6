namespace Quenmoor.Client.Battle;

/// <summary>Fires the skills that nobody taps. This base never fires any.</summary>
public partial class NpcSkill : Component
{
    protected static readonly SkillCategory[] CategoryPriority = Enum.GetValues<SkillCategory>();

    protected BattleController Battle { get; private set; } = null!;

    // Each side's leaders, by the category of their skill.
    protected Dictionary<SkillCategory, List<BattleUnit>> PSkillUser { get; private set; } = [];
    protected Dictionary<SkillCategory, List<BattleUnit>> ESkillUser { get; private set; } = [];

    public void MekeCategoryList(CorpsType corps)
    {
        var leaders = Battle.GetAllTroopCon(corps).Select(troop => troop.GetLeaderSc()).OfType<BattleUnit>().ToList();
        var table = CategoryPriority.ToDictionary(
            category => category,
            category => leaders.FindAll(leader => leader.skill.category == (int)category)
        );
        if (corps == CorpsType.Player)
            PSkillUser = table;
        else
            ESkillUser = table;
    }

    public virtual void NpcSkillUse(BattleUnit unit) { }

    public virtual void NpcSkillUse(CorpsType corps) { }

    /// <summary>Takes up a request that came while the battle stood still.</summary>
    public virtual void NpcSkillStockUse() { }

    protected override void OnCreated() => Battle = BattleVer3Engine.Instance.battle;
}
