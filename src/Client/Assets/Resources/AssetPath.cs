/*
 * Holds the text keys from which PathUtility builds resource addresses and ResourceLoader picks
 * atlas sprites. The first group is paths: those ending in a slash are folders that take an id or
 * name, a few are bare prefixes, and others stand whole. The second group is sprite names, looked
 * up inside the Common1 or Battle atlas and not loaded as paths. Unless PathUtility is given a
 * bundle name, the whole path in lower case names the bundle and the part after the last slash
 * names the asset, so changing a path changes which bundle is looked for.
 */
namespace kvt;

/// <summary>The folders and fixed paths of resources, and the names of sprites in the two shared atlases.</summary>
public static class AssetPath
{
    public const string UnitIcon = "Images/unit/icon/";
    /// <summary>
    /// Takes the place of a unit's face, from both the icon and the battle icon folder, when
    /// PathUtility finds no bundle for it. It is the same address as UnitIcon with id 0.
    /// </summary>
    public const string EmptyUnitIcon = "Images/unit/icon/0";
    public const string UnitIconForBattle = "Images/unit/battle_icon/";
    public const string UnitIllust = "Generate/Material/image/unit/illust/";
    public const string UnitIllustS = "Images/unit/illust_s/";
    public const string PawnIcon = "Images/unit/porn_icon/";
    public const string PawnM = "Images/unit/porn_m/";
    public const string ItemIcon = "Images/item/icon/";
    public const string GachaPtIcon = "Images/item/icon/gacha_pt_icon";
    public const string StrPtIcon = "Images/item/icon/str_pt_icon";
    public const string StoneIcon = "Images/stone/icon/";
    public const string Stone = "Images/stone/equip/";
    public const string CharacterIllust = "Images/loading/";
    public const string CountryIcon = "Images/CountryIcon/";
    public const string Map = "Images/map/mapImg/";
    public const string DailyMap = "Images/map/DailyMap/101";
    public const string StageIcon = "Images/map/StageIcon/";
    public const string Stage = "Images/StageBg/Common/";
    public const string BattleBg = "Images/StageBg/Battle/";
    public const string MinimapBg = "Images/battle/bg_s/";
    public const string CoinIconPath = "Images/shop/coin_icon/";
    public const string CoinIcon = "Images/shop/coin_icon/1";
    public const string Subtutorial = "Images/subtutorial/";
    public const string Banner = "Images/info/banner/l/";
    public const string InfoFlag = "Images/info/flag_";
    /// <summary>
    /// A prefix for a number, so 3 gives buffIcon3. ResourceLoader looks that up in the Battle
    /// atlas, while PathUtility makes it an address with no folder.
    /// </summary>
    public const string BuffIcon = "buffIcon";
    public const string DebuffIcon = "debuffIcon";
    public const string SkeletonUnit = "Skeleton/Unit/";
    public const string SkeletonPawn = "Skeleton/Porn/";
    public const string SoundVoice = "Sound/Voice/";
    public const string PawnTemplate = "BattleVer3/BattleUnit/Pawn";
    public const string EnemyPawnTemplate = "BattleUnit/PawnEnemy";
    public const string PawnSprite = "Sprite/Pawn/";
    public const string Common1 = "Atlas/common1";
    public const string Battle = "Atlas/battle";

    public const string Blank = "blank";
    public const string CommonCoinIcon = "coin_icon";
    public const string CommonGachaPtIcon = "gacha_pt_icon";
    public const string CommonStrPtIcon = "pt_icon_big";
    public const string CommonDraftSheetIcon = "draftsheet_icon_big";
    public const string LargeStar = "large_star";
    public const string SilverStar = "large_star_silver";
    public const string BlankStar = "large_star_blank";
    public const string BpOnIcon = "bp_icon";
    public const string BpOffIcon = "bp_icon_blank";
    public const string RebirthIconOn = "rebirth_icon_on";
    public const string RebirthIconOff = "rebirth_icon_off";
    public const string StageIconNormalOn = "level_normal_on";
    public const string StageIconNormalOff = "level_normal_off";
    public const string StageIconHardOn = "level_hard_on";
    public const string StageIconHardOff = "level_hard_off";
    /// <summary>
    /// Completed as number, underscore, maximum: 3 of 5 gives RareInfo-3_5.
    /// </summary>
    public const string RareInfo = "RareInfo-";
    public const string WeaponIcon = "WeaponIcon-{0}";
    public const string PosFrameRed = "uniticon_red";
    public const string PosFrameGreen = "uniticon_green";
    public const string PosFrameBlue = "uniticon_blue";
    public const string RankPlate = "pvp_ranking{0}";
    /// <summary>
    /// The zero is part of the text, so 2 gives box02Close and 10 would give box010Close.
    /// </summary>
    public const string Treasure = "box0{0}Close";
    public const string EnemyHpGauge = "enemyHpGauge";
    public const string PartyHpGauge = "partyHpGauge";
    public const string SpeedButton01 = "speed_btn01";
    public const string SpeedButton02 = "speed_btn02";
}
