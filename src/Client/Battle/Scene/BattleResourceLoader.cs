/*
 * Asks ResourceManager ahead of time for the skeletons, icons and skill effects that a battle
 * draws. Both sides end in PreloadTroop, which takes a leader id and a pawn id; the enemy
 * overloads first turn the quest's waves into such pairs. The requests keep no handles, so
 * IsLoadingDone passes on ResourceManager's overall answer rather than one for a single troop.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Starts loading what a battle will draw, so that no first use stalls the fight.</summary>
public static class BattleResourceLoader
{
    public static void PreloadPlayer(List<UnitManager.UnitData> units) =>
        units.ForEach(unit => PreloadTroop(unit.mId, unit.pornId));

    public static void PreloadEnemy(int[][] enemyUnits)
    {
        // The waves are flattened without removing repeats, so a unit that stands in two waves is
        // requested twice.
        foreach (var enemy in enemyUnits.SelectMany(wave => wave).Select(UnitManager.Instance.GetEnemyUnit))
            PreloadTroop(enemy.mId, UnitManager.Instance.GetPornData(enemy.soldier).id);
    }

    public static void PreloadEnemy(QuestData quest) => PreloadEnemy(quest.unitIds);

    public static void PreloadOther()
    {
        foreach (var type in Enum.GetValues<PskillEffectType>())
            ResourceManager.LoadAsync<SceneObject>(PathUtility.GetPSkillEffect(type.GetName()));
    }

    public static void PreloadSkeletonData(int mId, bool isUnit) =>
        ResourceManager.LoadAsync<SkeletonData>(PathUtility.GetSkeleton(mId, isUnit));

    public static void PreloadUnitIcon(int num) => ResourceManager.LoadAsync<Sprite>(PathUtility.GetUnitIcon(num));

    public static void PreloadPornIcon(int num) => ResourceManager.LoadAsync<Sprite>(PathUtility.GetPawnIcon(num));

    public static bool IsLoadingDone() => ResourceManager.IsLoadingDone();

    public static Sprite? PvpHpGauge(bool isPinch) => ResourceLoader.PvpHpGauge(isPinch);

    private static void PreloadTroop(int leaderId, int pawnId)
    {
        PreloadSkeletonData(leaderId, true);
        PreloadUnitIcon(leaderId);
        // On the field a pawn is drawn from its sprite frames, not its skeleton.
        BattleAssets.PawnAtlas(pawnId);
        PreloadPornIcon(pawnId);
    }
}
