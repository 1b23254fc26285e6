/*
 * Gives screens a sprite or a live template object in a single synchronous call. The sprite
 * methods settle on a sprite name and pass it to Common or Battle, which get the matching atlas
 * from ResourceManager, loaded or cached, and look the name up there. The result is null when the
 * atlas or the name is missing, so callers must allow for that. LoadAndInstantiate instead loads a
 * template, copies it and holds the source until the next frame.
 */
namespace Quenmoor.Client.Assets;

/// <summary>The sprites of the two shared atlases by meaning, and templates made live in one call.</summary>
public static class ResourceLoader
{
    /// <summary>
    /// Ranks from here on share one plate: 2 gives pvp_ranking2, while 4 and 9 both give
    /// pvp_ranking4.
    /// </summary>
    private const int LastRankPlate = 4;

    public static AtlasSprite? CommonAtlas1() => ResourceManager.LoadAtlas(AssetPath.Common1, ResourceFlag.Permenent);

    /// <summary>
    /// Asks for no permanence here, so the atlas outlives a full scene change only if
    /// LoadCommonAssets was the first to load it.
    /// </summary>
    public static AtlasSprite? BattleAtlas() => ResourceManager.LoadAtlas(AssetPath.Battle);

    public static SceneObject? LoadAndInstantiate(string templateName, SceneObject? parent = null) =>
        LoadAndInstantiate(PathUtility.GetTemplate(templateName), parent);

    /// <summary>A copy of a template, which is itself released a frame later; null when there is no such template.</summary>
    public static SceneObject? LoadAndInstantiate(PathUtility address, SceneObject? parent = null)
    {
        if (ResourceManager.Load<SceneObject>(address, flag: ResourceFlag.Managed) is not { } entry)
            return null;
        // Takes the reference before the asset is looked at, so the entry is released a frame
        // later on the failing path too. The wait keeps the template loaded while Instantiate
        // copies it. An entry that has another holder, or was first loaded without the Managed
        // flag, stays in the cache.
        FrameTaskHost.Instance.StartTask(new ManagedResource { resource = entry }.DisposeOneFrameWait());
        if (entry.GetAsset<SceneObject>() is { } template)
            return template.Instantiate(parent);
        ResourceManager.LogError($"No template at {address}");
        return null;
    }

    public static Sprite? Blank() => Common(AssetPath.Blank);

    public static Sprite? ConfirmCoinIcon() => Common(AssetPath.CommonCoinIcon);

    public static Sprite? ConfirmGachaPtIcon() => Common(AssetPath.CommonGachaPtIcon);

    public static Sprite? StrPtIcon() => Common(AssetPath.CommonStrPtIcon);

    public static Sprite? DraftSheetIcon() => Common(AssetPath.CommonDraftSheetIcon);

    public static Sprite? LargeStarGold() => Common(AssetPath.LargeStar);

    public static Sprite? LargeStarSilver() => Common(AssetPath.SilverStar);

    public static Sprite? LargeStarBlank() => Common(AssetPath.BlankStar);

    public static Sprite? MissionStar(bool on) => on ? LargeStarGold() : LargeStarBlank();

    public static Sprite? BpIcon(bool active) => Common(active ? AssetPath.BpOnIcon : AssetPath.BpOffIcon);

    public static Sprite? TabImage(bool isOn) => Common(isOn ? "tab_on" : "tab_off");

    public static Sprite? RebirthIcon(bool on) => Common(on ? AssetPath.RebirthIconOn : AssetPath.RebirthIconOff);

    public static Sprite? StageLevelNormalIcon(bool on) =>
        Common(on ? AssetPath.StageIconNormalOn : AssetPath.StageIconNormalOff);

    public static Sprite? StageLevelHardIcon(bool on) => Common(on ? AssetPath.StageIconHardOn : AssetPath.StageIconHardOff);

    public static Sprite? RareInfo(int num, int max) => Common($"{AssetPath.RareInfo}{num}_{max}");

    public static Sprite? WeaponIcon(int num) => Common(string.Format(AssetPath.WeaponIcon, num));

    public static Sprite? SpeedIcon(int num) => Common($"spd_rank_icon_{num}");

    public static Sprite? PosFrame(int num) =>
        Common(
            num switch
            {
                1 => AssetPath.PosFrameRed,
                2 => AssetPath.PosFrameGreen,
                3 => AssetPath.PosFrameBlue,
                _ => "",
            }
        );

    public static Sprite? GetRankPlate(int rank) => Common(string.Format(AssetPath.RankPlate, Math.Min(rank, LastRankPlate)));

    public static Sprite? RankingPlate(int rank) => GetRankPlate(rank);

    /// <summary>Takes a daily area, or the icon's own number, 0 or 1.</summary>
    public static Sprite? LockIcon(int dailyArea) =>
        Common(dailyArea is 0 or (int)QuestManager.DailyArea.Limit ? "rock_icon" : "rock_icon2");

    public static Sprite? Treasure(int num) => Battle(string.Format(AssetPath.Treasure, num));

    public static Sprite? BuffIcon(int num) => Battle(AssetPath.BuffIcon + num);

    public static Sprite? DebuffIcon(int num) => Battle(AssetPath.DebuffIcon + num);

    public static Sprite? PvpHpGauge(bool isPinch) => Battle(isPinch ? AssetPath.EnemyHpGauge : AssetPath.PartyHpGauge);

    /// <summary>
    /// Reads the current speed: exactly 1 shows speed_btn01, and any other scale, 0 included, shows
    /// speed_btn02.
    /// </summary>
    public static Sprite? ChangeSpdBtn() => Battle(GameTime.TimeScale == 1 ? AssetPath.SpeedButton01 : AssetPath.SpeedButton02);

    /// <summary>
    /// Only types 1 to 3 have a frame; others throw before the atlas is touched. Type 2 gives
    /// enemy_uniticon_green for an enemy and battle_uniticon_green otherwise.
    /// </summary>
    public static Sprite? BattleUnitFrame(int type, bool isEnemy)
    {
        var colour = type switch
        {
            1 => "red",
            2 => "green",
            3 => "blue",
            _ => throw new ArgumentException("アイコンのフレームが読み込めませんでした"),
        };
        return Battle($"{(isEnemy ? "enemy" : "battle")}_uniticon_{colour}");
    }

    private static Sprite? Common(string name) => CommonAtlas1()?.GetSprite(name);

    private static Sprite? Battle(string name) => BattleAtlas()?.GetSprite(name);
}
