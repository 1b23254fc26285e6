/*
 * Creates fighters, keeps the list of those to be stepped and answers their questions about the
 * battle and the field. Create takes a body from the spawner, sets it up for its kind and side and
 * gives it an ai. Fighters enter and leave the list through AddUnit and RemoveUnit, from their
 * setup and from being shown or hidden. Each frame OnFrame works out the shared time values, then
 * steps the listed fighters.
 */
namespace kvt;

/// <summary>Makes the fighters of a battle and steps every active one once a frame.</summary>
public class BattleUnitManager : KvtBehaviour
{
    private readonly List<BattleUnit> m_BattleUnitList = [];

    public BattleUnitSetting unitValue { get; } = new();
    public float deltaTime { get; set; }

    /// <summary>What a speed is multiplied by to give this frame's gain of an action timer.</summary>
    public float addSpdRate { get; set; }
    public float timeScale { get; set; }

    /// <summary>Records that do not apply to the kind of fighter are left null.</summary>
    public BattleUnit? Create(
        SceneObject parent,
        string name,
        CorpsType side,
        UnitType kind,
        Vector3 initPos,
        Vector3 initScale,
        TroopController troop,
        UnitManager.UnitData? unitData,
        UnitManager.EnemyData? enemyData,
        UnitManager.PornData? pawnData
    )
    {
        if (Owner.Get<BattleUnitSpawner>().Spawn(parent, side, kind) is not { } body)
            return null;
        body.Name = name;
        var fighter = body.Get<BattleUnit>();
        // A pawn needs its leader's record as well as its own.
        Action setUp = (kind, side) switch
        {
            (UnitType.unit, CorpsType.Player) => () => fighter.SetupPlayer(this, unitData!, troop),
            (UnitType.unit, _) => () => fighter.SetupEnemy(this, enemyData!, troop),
            (_, CorpsType.Player) => () => fighter.SetupPlayerPawn(this, pawnData!, unitData!, troop),
            _ => () => fighter.SetupEnemyPawn(this, pawnData!, enemyData!, troop),
        };
        setUp();
        // Follows the setup, since it reads the side and param.
        fighter.SetInitPos(initPos);
        body.LocalScale = initScale;
        fighter.ai = new BattleUnitAI(fighter);
        return fighter;
    }

    public void AddUnit(BattleUnit fighter)
    {
        if (!m_BattleUnitList.Contains(fighter))
            m_BattleUnitList.Add(fighter);
    }

    public void RemoveUnit(BattleUnit fighter) => m_BattleUnitList.Remove(fighter);

    public bool IsOverMove(SceneObject fighter) =>
        !fighter.LocalPosition.X.isBetween(unitValue.limitLeft, unitValue.limitRight, inclusive: true)
        || !fighter.LocalPosition.Y.isBetween(unitValue.limitTop, unitValue.limitBottom, inclusive: true);

    /// <summary>
    /// With no battle running, hits count as allowed and the game as not ended.
    /// </summary>
    public bool IsBattlePhase() => GetBattleController()?.IsBattlePhase() ?? true;

    public bool IsGameEnd() => GetBattleController()?.IsGameEnd() ?? false;

    public BattleController? GetBattleController() => BattleVer3Engine.Current?.battle;

    public NpcSkill? GetNpcSkill() => BattleVer3Engine.Current?.npc;

    protected override void OnFrame()
    {
        (timeScale, deltaTime) = (GameTime.TimeScale, GameTime.DeltaTime);
        // At 0.04 s and a waitTimePerMs of 1 the rate is 0.04, so a speed of 300 gains 12.
        addSpdRate = deltaTime / unitValue.waitTimePerMs;
        // Indexed, because a fighter may leave the list while it is stepped, which would make a
        // foreach throw.
        for (var i = 0; i < m_BattleUnitList.Count; i++)
            m_BattleUnitList[i].Step(deltaTime);
    }

    protected override void OnDestroyed()
    {
        m_BattleUnitList.Clear();
        base.OnDestroyed();
    }
}
