using static Quenmoor.Client.Battle.SkillController;

namespace Quenmoor.Client.Battle;

/// <summary>The fighters that one effect of a skill may reach, fixed when the skill is taken up, and the order of its hits.</summary>
public sealed class SkillTargets
{
    /// <summary>Indices into <see cref="Fighters"/>; empty until the skill is paid for.</summary>
    private int[] actTargets = [];
    private int nowTargetNum;
    private int nowEffectTargetNum;

    public SkillTargets(BattleUnit user, UnitManager.SkillTypeData effect, BattleController battle)
    {
        Effect = effect;
        var side = battle.GetAllUnitSc(IsFriendly ? user.corpsType : user.targetCorpsType);
        var area = (AreaType)effect.targetType switch
        {
            AreaType.Troop => (IsFriendly ? user.troopController : AimedTroop(user))?.GetUnitSc() ?? [],
            AreaType.All => side,
            AreaType.Attacker => side.FindAll(fighter => fighter.param.unitType == UnitManager.UnitType.UNIT_TYPE_ATK),
            AreaType.shooter => side.FindAll(fighter => fighter.param.unitType == UnitManager.UnitType.UNIT_TYPE_SHT),
            AreaType.Defender => side.FindAll(fighter => fighter.param.unitType == UnitManager.UnitType.UNIT_TYPE_DEF),
            _ => [],
        };
        Fighters = area.FindAll(fighter => !fighter.IsDead());
    }

    public UnitManager.SkillTypeData Effect { get; }
    public IReadOnlyList<BattleUnit> Fighters { get; }
    public EffectType Type => (EffectType)Effect.type;
    public bool IsFriendly => Effect.forceType == (int)ForceType.Friend;
    public bool ActsOnTroops => Type is >= EffectType.AtkBuff and <= EffectType.DebuffClear;
    public bool Harms => Type is EffectType.Atk or EffectType.AtkDis or EffectType.AtkStun;
    public IEnumerable<BattleUnit> InHitOrder => actTargets.Select(index => Fighters[index]);

    public void Tint(UnitColorAnime color)
    {
        foreach (var fighter in Fighters.Where(fighter => !fighter.IsDead()))
            fighter.anime.ColorChange(color);
    }

    public void DrawHitOrder() =>
        actTargets =
            Effect.spCon == (int)SpEffect.Random && Fighters.Count > 0
                ? [.. Enumerable.Range(0, Effect.spValue).Select(_ => Misc.RandomRange(Fighters.Count))]
                : [.. Enumerable.Range(0, Fighters.Count)];

    /// <summary>Null when the hits are used up or nobody is left to take one.</summary>
    public BattleUnit? NextToHit() =>
        nowTargetNum < actTargets.Length && ReplaceIfFallen(nowTargetNum) ? Fighters[actTargets[nowTargetNum++]] : null;

    /// <summary>Past the last hit, this stays with the first.</summary>
    public BattleUnit? NextToShow()
    {
        if (actTargets.Length == 0)
            return null;
        var entry = nowEffectTargetNum < actTargets.Length ? nowEffectTargetNum++ : 0;
        ReplaceIfFallen(entry);
        return Fighters[actTargets[entry]];
    }

    private static TroopController? AimedTroop(BattleUnit user) =>
        user.target?.troopController is { } troop && troop.IsAlive()
            ? troop
            : MiscUnit.GetTarget(user.targetCorpsType, user.IsVanguard(), second: false)?.troopController;

    /// <summary>False when the entry's fighter has fallen and all the others too.</summary>
    private bool ReplaceIfFallen(int entry)
    {
        if (!Fighters[actTargets[entry]].IsDead())
            return true;
        var living = Enumerable.Range(0, Fighters.Count).Where(index => !Fighters[index].IsDead()).ToList();
        if (living.Count > 0)
            actTargets[entry] = living.Random();
        return living.Count > 0;
    }
}
