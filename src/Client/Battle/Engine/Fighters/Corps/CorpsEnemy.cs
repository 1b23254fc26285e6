namespace kvt;

/// <summary>An enemy leader: its icon, its drops, and the count of turns that brings on its skill.</summary>
public sealed class CorpsEnemy : CorpsBase
{
    public CorpsEnemy(BattleUnit fighter, UnitManager.EnemyData enemy)
        : base(fighter)
    {
        (skillConTurn, skillTurn, skillTurnSp, skillRate) = (
            enemy.skillConTurn,
            enemy.skillTurn,
            enemy.skillTurnSp,
            enemy.skillRate
        );
        enemyIcon = Battle?.EnemyIcon[fighter.troopController.troopNo];
        enemyIcon?.Setup(enemy);
    }

    public EnemyIcon? enemyIcon { get; }

    /// <summary>Turns before the first use, which is then certain; 0 leaves the first use to the ordinary rule.</summary>
    public int skillConTurn { get; set; }
    public int skillTurn { get; set; }

    /// <summary>Turns between uses once the enemy side is weakened.</summary>
    public int skillTurnSp { get; set; }
    public int skillRate { get; set; }
    public int nowTurn { get; set; }
    public bool firstSkillUse { get; set; }

    public override PathUtility GetFaceIconPath() => PathUtility.GetUnitIcon(unit.param.mId);

    public override void OnUpdateHp(float ratio) => enemyIcon?.ChangeHpGauge(ratio);

    public override void OnNextTurn()
    {
        if (!BattleMode.IsQuestBattle() || !IsUseSkill() || Battle?.IsGameEnd() != false)
            return;
        nowTurn++;
        if (CanUseSkill() && unit.target is not null)
            unit.parent.GetNpcSkill()?.NpcSkillUse(unit);
    }

    public override void OnUseSkill(bool isNpc)
    {
        if (isNpc)
            (firstSkillUse, nowTurn) = (true, 0);
    }

    public override void OnDead()
    {
        Battle?.DoDrop(unit.Owner.Position);
        Battle?.DropTreasure(unit.param.troopNum, unit.Owner.Position);
        base.OnDead();
    }

    public bool IsUseSkill() => skillConTurn != 0 || skillTurn != 0 || skillTurnSp != 0;

    public bool CanUseSkill()
    {
        if (Battle is not { SkController.IsInUse: false } battle)
            return false;
        var (turns, chance) =
            !firstSkillUse && skillConTurn > 0
                ? (skillConTurn, 100)
                : (battle.IsSpConditionForQuestNpcSkill() ? skillTurnSp : skillTurn, skillRate);
        return nowTurn >= turns && Misc.RandomRange(100) < chance;
    }
}
