namespace Quenmoor.Client.Battle;

/// <summary>How fighters choose a target and how they and their shots close in on it.</summary>
public static class MiscUnit
{
    /// <summary>A random fighter of a side. Pawns shield their leader, and a vanguard goes for defenders while there are any.</summary>
    public static BattleUnit? GetTarget(CorpsType type, bool isVanguard, bool second)
    {
        if (BattleVer3Engine.Current?.battle?.GetAllUnitSc(type) is not { } candidates)
            return null;
        var defendersOnly = isVanguard && !second;
        for (Misc.RandomBox.Clear(candidates.Count); !Misc.RandomBox.IsEnd(); )
        {
            var candidate = candidates[Misc.RandomBox.Next()];
            if (IsExposed(candidate) && (!defendersOnly || candidate.param.unitType == UnitManager.UnitType.UNIT_TYPE_DEF))
                return candidate;
        }
        return defendersOnly ? GetTarget(type, isVanguard, second: true) : null;
    }

    /// <summary>Moves one frame's step towards a point in the world; true, without moving, once it is within reach.</summary>
    public static bool MoveForAttack(SceneObject self, Vector3 targetPos, float timeScale, float attackDistance, float speed)
    {
        var position = self.Position;
        var heading = targetPos - position;
        if (Misc.Normalize(ref heading) <= attackDistance)
            return true;
        var next = position + timeScale * speed * heading;
        self.Position = Vector3.Dot(heading, targetPos - next) < 0 ? targetPos : next;
        return false;
    }

    private static bool IsExposed(BattleUnit fighter) =>
        !fighter.IsDead() && (!fighter.param.IsUnit() || fighter.troopController.CanLeaderTarget());
}
