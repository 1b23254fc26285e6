namespace Quenmoor.Client.Battle;

/// <summary>Loads the figures, voices and templates that the fighters need.</summary>
internal static class BattleAssets
{
    public static SkeletonData? Skeleton(int mId) =>
        ResourceManager.Load<SkeletonData>(PathUtility.GetSkeleton(mId, true))?.GetAsset<SkeletonData>();

    public static AtlasSprite? PawnAtlas(int pawnId) => ResourceManager.LoadAtlas($"Sprite/Pawn/{pawnId}");

    public static SceneObject? Template(string name, bool isServer) =>
        ResourceManager
            .Load<SceneObject>(PathUtility.GetTemplate(name), flag: isServer ? ResourceFlag.None : ResourceFlag.LocalResource)
            ?.GetAsset<SceneObject>();

    /// <summary>A copy of a passive skill's effect. Not every skill has one for every step, so a missing one is no error.</summary>
    public static SceneObject? OptionalEffect(string name, bool isUnit)
    {
        ResourceManager.AddFlag(ResourceManager.Flag.AssertOff);
        try
        {
            return ResourceLoader.LoadAndInstantiate(
                isUnit ? PathUtility.GetPSkillEffectUnit(name) : PathUtility.GetPSkillEffect(name)
            );
        }
        finally
        {
            ResourceManager.DelFlag(ResourceManager.Flag.AssertOff);
        }
    }
}
