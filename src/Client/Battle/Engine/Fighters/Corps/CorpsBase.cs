namespace kvt;

/// <summary>Turns a fighter's events into what they mean for its side and rank.</summary>
public class CorpsBase(BattleUnit unit)
{
    public BattleUnit unit { get; } = unit;

    protected BattleController? Battle => unit.parent.GetBattleController();

    public virtual PathUtility GetFaceIconPath() => PathUtility.Get("unknown");

    public virtual void OnUpdateHp(float ratio) { }

    public virtual void OnUpdateSp() { }

    public virtual void OnNextTurn() { }

    public virtual void OnUseSkill(bool isNpc) { }

    public virtual void OnDead() => unit.troopController.Dead(unit.corpsType, unit.unitType);
}
