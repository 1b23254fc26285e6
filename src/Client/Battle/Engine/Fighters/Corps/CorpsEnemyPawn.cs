namespace kvt;

/// <summary>An enemy pawn, which leaves a drop but never a treasure.</summary>
public sealed class CorpsEnemyPawn(BattleUnit fighter) : CorpsBase(fighter)
{
    public override PathUtility GetFaceIconPath() => PathUtility.GetPawnIcon(unit.param.mId);

    public override void OnDead()
    {
        Battle?.DoDrop(unit.Owner.Position);
        base.OnDead();
    }
}
