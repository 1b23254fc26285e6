/*
 * Forwards a player leader's HP and SP events to the battle icon in its troop's slot, which the
 * constructor looks up once and sets up. With no battle controller the icon stays null and the
 * events do nothing.
 */
namespace kvt;

/// <summary>Keeps the icon of one of the player's leaders up to date.</summary>
public sealed class CorpsPlayer : CorpsBase
{
    public CorpsPlayer(BattleUnit fighter, UnitManager.UnitData unitData)
        : base(fighter)
    {
        battleUnitIcon = Battle?.BattleUnitIcon[fighter.troopController.troopNo];
        battleUnitIcon?.Setup(fighter, unitData);
    }

    public BattleUnitIcon? battleUnitIcon { get; }

    public override PathUtility GetFaceIconPath() => PathUtility.GetUnitIcon(unit.param.mId);

    public override void OnUpdateHp(float ratio) => battleUnitIcon?.ChangeHpGauge(ratio);

    public override void OnUpdateSp() => battleUnitIcon?.CheckSkill();
}
