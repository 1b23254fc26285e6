namespace kvt;

/// <summary>One of the player's pawns.</summary>
public sealed class CorpsPawn(BattleUnit fighter) : CorpsBase(fighter)
{
    public override PathUtility GetFaceIconPath() => PathUtility.GetPawnIcon(unit.param.mId);
}
