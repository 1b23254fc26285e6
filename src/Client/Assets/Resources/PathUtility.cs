/*
 * Turns ids and names into the three strings that a load needs. Most factory methods join a prefix
 * and an id, and the implicit conversion from string wraps the result, so the bundle name stays
 * null and is derived from the path. ResourceManager uses the resource name as its cache key, the
 * bundle name to find the bundle and the asset name to pick the asset inside it. Only the two unit
 * face methods check that a bundle exists; the others build an address whether or not anything is
 * there.
 */
namespace kvt;

/// <summary>The address of a resource: its path, the bundle that holds it and its name there. A plain path converts to one.</summary>
public readonly record struct PathUtility
{
    private const string FontBundle = "font";

    private readonly string m_ResourceName;
    /// <summary>
    /// Null means that the bundle is named after the path; GetFont and GetSkeleton set it. It
    /// counts in the equality of two addresses, though the cache compares only the resource name.
    /// </summary>
    private readonly string? m_AssetbundleName;

    private PathUtility(string resourceName, string? bundleName = null) =>
        (m_ResourceName, m_AssetbundleName) = (resourceName, bundleName);

    public static implicit operator PathUtility(string resourceName) => Get(resourceName);

    public static PathUtility Get(string resourceName) => new(resourceName);

    public static PathUtility GetFont(string resourceName) => new(resourceName, FontBundle);

    /// <summary>
    /// The bundle is given because it cannot be derived from the path: unit 12 has the path
    /// Skeleton/Unit/12/12_SkeletonData but the bundle skeleton/unit/12, and its asset name is
    /// 12_SkeletonData.
    /// </summary>
    public static PathUtility GetSkeleton(int mId, bool isUnit) =>
        new(
            $"{(isUnit ? AssetPath.SkeletonUnit : AssetPath.SkeletonPawn)}{mId}/{mId}_SkeletonData",
            $"skeleton/{(isUnit ? "unit" : "pawn")}/{mId}"
        );

    public static PathUtility GetTemplate(string name) => $"Prefabs/{name}";

    public static PathUtility GetUnitIcon(int id) => OrEmptyFace(AssetPath.UnitIcon + id);

    public static PathUtility GetUnitIconForBattle(int id) => OrEmptyFace(AssetPath.UnitIconForBattle + id);

    public static PathUtility GetPawnIcon(int id) => AssetPath.PawnIcon + id;

    public static PathUtility GetPawnM(int id) => AssetPath.PawnM + id;

    public static PathUtility GetItemIcon(int id) => AssetPath.ItemIcon + id;

    public static PathUtility GetVipIcon(int id) => $"{AssetPath.ItemIcon}vip{id}";

    public static PathUtility GetStoneIcon(int id) => AssetPath.StoneIcon + id;

    public static PathUtility GetStoneIconNoFrame(int id) => AssetPath.Stone + id;

    public static PathUtility GetCharacterIllust(int id) => AssetPath.CharacterIllust + id;

    public static PathUtility GetCountryIcon(int id) => AssetPath.CountryIcon + id;

    /// <summary>A page of first-visit help, in the folder that is named after its kind.</summary>
    public static PathUtility GetSubtutorial(Enum kind, int pageIndex) => $"{AssetPath.Subtutorial}{kind}/{pageIndex + 1}";

    /// <summary>A material, not a sprite.</summary>
    public static PathUtility GetUnitIllust(int id) => AssetPath.UnitIllust + id;

    public static PathUtility GetUnitIllustS(int id) => AssetPath.UnitIllustS + id;

    public static PathUtility GetStageImage(int id) => AssetPath.Stage + id;

    public static PathUtility GetStageImage(string name) => AssetPath.Stage + name;

    public static PathUtility GetStageIcon(int id) => AssetPath.StageIcon + id;

    public static PathUtility GetBattleBg(int id) => AssetPath.BattleBg + id;

    public static PathUtility GetBattleBg(string name) => AssetPath.BattleBg + name;

    public static PathUtility GetMinimapBg(int id) => AssetPath.MinimapBg + id;

    public static PathUtility GetMinimapBg(string name) => AssetPath.MinimapBg + name;

    public static PathUtility GetMapImage(int id) => AssetPath.Map + id;

    public static PathUtility GetEvoMaterial(int id) => $"Images/evo/material/{id}";

    public static PathUtility GetBannerImage(string name) => AssetPath.Banner + name;

    public static PathUtility GetInfoFlagImage(int kind) => AssetPath.InfoFlag + kind;

    /// <summary>A topic's picture, or a page's; the text under a page shows its page's.</summary>
    public static PathUtility GetHelpPicture(HelpData entry) =>
        $"{AssetPath.HelpPicture}{entry.SecondCategory}_{(entry.Category == HelpData.CategoryType.First ? 0 : entry.ThirdCategory)}";

    public static PathUtility GetCoinIcon(int id) => AssetPath.CoinIconPath + id;

    public static PathUtility GetNavi(int id) => $"Images/story/chara/{id}";

    public static PathUtility GetNaviEyes(int id) => $"Images/navi/{id}/navi{id}";

    public static PathUtility GetPSkillEffect(string name) => GetTemplate($"Pskill/Usual/{name}");

    public static PathUtility GetPSkillEffectUnit(string name) => GetTemplate($"Pskill/Unit/NewTargetEffect/{name}");

    public static PathUtility GetPSkillMyEffect(string name) => GetTemplate($"Pskill/Unit/MyEffect/{name}");

    public static PathUtility GetBuffIcon(int number) => AssetPath.BuffIcon + number;

    public static PathUtility GetDebuffIcon(int number) => AssetPath.DebuffIcon + number;

    public string GetResourceName() => m_ResourceName;

    /// <summary>
    /// Images/unit/icon/5 gives images/unit/icon/5. The invariant culture keeps the result the same
    /// under every device language.
    /// </summary>
    public string GetAssetbundleName() => m_AssetbundleName ?? m_ResourceName.ToLowerInvariant();

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and takes the whole name:
    /// font stays font, while Images/unit/icon/5 gives 5.
    /// </summary>
    public string GetAssetName() => m_ResourceName[(m_ResourceName.LastIndexOf('/') + 1)..];

    public override string ToString() =>
        $"[PathUtility: Resource {m_ResourceName} AssetbundleName {GetAssetbundleName()} AssetName {GetAssetName()}]";

    /// <summary>
    /// Missing faces resolve to one address and so share one cache entry. The fallback is not
    /// itself tested, so loading it can still yield null.
    /// </summary>
    private static PathUtility OrEmptyFace(PathUtility icon) =>
        AssetBundleManager.FileExists(icon.GetAssetbundleName()) ? icon : Get(AssetPath.EmptyUnitIcon);
}
