namespace kvt;

/// <summary>Supplies fighter objects: the player's as fresh copies, the enemy's, which come in waves, from the pool.</summary>
public class BattleUnitSpawner : KvtBehaviour
{
    [Wired]
    public SceneObject m_PlayerUnitTemplate = null!;

    [Wired]
    public SceneObject m_PlayerPawnTemplate = null!;

    public SceneObject? Spawn(SceneObject parent, CorpsType side, UnitType kind) =>
        (kind, side) switch
        {
            (UnitType.unit, CorpsType.Player) => m_PlayerUnitTemplate.Instantiate(parent),
            (UnitType.porn, CorpsType.Player) => m_PlayerPawnTemplate.Instantiate(parent),
            (UnitType.unit, CorpsType.Enemy) => ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.unitEnemy, parent),
            (UnitType.porn, CorpsType.Enemy) => ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.pawnEnemy, parent),
            _ => null,
        };
}
