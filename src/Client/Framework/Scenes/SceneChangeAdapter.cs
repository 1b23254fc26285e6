/*
 * Turns the menu target set on a component into a SceneNames value and asks the current
 * SceneChange to go there. Several targets share one scene and differ only in what Convert leaves
 * behind for it: a cache entry, or the battle type for the map. Those writes come before the
 * change is requested, so they stay even if the date check then refuses it.
 */
using CacheKey = Quenmoor.Client.Net.CacheManager.CacheKey;

namespace Quenmoor.Client.Framework;

/// <summary>Sends a button or notice to a menu target, leaving in the cache what the target screen reads.</summary>
public sealed class SceneChangeAdapter : Component
{
    private const string NoTargetError = "シーンの設定忘れてる";
    private const int ShopItemTab = 0;
    private const int ShopCoinTab = 1;
    private const int ShopCampaignTab = 2;

    [Wired]
    public AdaptScene adaptScene = AdaptScene.Unknown;

    /// <summary>
    /// These numbers are separate from those of SceneNames, so a target must go through Convert and
    /// not through a cast. Init is 0 because Unknown is -1; an entry put in the middle shifts the
    /// ones after it.
    /// </summary>
    public enum AdaptScene
    {
        Unknown = -1,
        Init,
        Title,
        Map,
        Palace,
        Tower,
        Arena,
        Shop,
        DailyMap,
        Sell,
        ShopItem,
        ShopCampaign,
        UnitSet,
        Powerup,
        Evo,
        Rebirth,
        PawnPowerup,
        UnitSetFromUnitInfo,
        PowerupFromUnitInfo,
        EvoFromUnitInfo,
        RebirthFromUnitInfo,
        PawnPowerupFromUnitInfo,
        PowerupStone,
    }

    public void SetAdaptScene(AdaptScene target) => adaptScene = target;

    /// <summary>
    /// With no changer found, the argument is not evaluated either, so Convert leaves the cache
    /// untouched.
    /// </summary>
    public void ChangeScene() => SceneChange.Find()?.CallChangerSceneToNum((int)Convert());

    /// <summary>
    /// Has side effects, so it is meant for the moment of the change and not for a mere look at the
    /// target.
    /// </summary>
    public SceneNames Convert()
    {
        // Cleared first, or a mark from an earlier change would make plain Powerup look like
        // PowerupFromUnitInfo. The ...FromUnitInfo targets set it again below.
        CacheManager.Instance.Remove(CacheKey.FromUnitInfo);
        return adaptScene switch
        {
            AdaptScene.Init => SceneNames.init_scene,
            AdaptScene.Title => SceneNames.title_scene,
            AdaptScene.Map => MapFor(BattleMode.BattleType.Normal),
            AdaptScene.DailyMap => MapFor(BattleMode.BattleType.Daily),
            AdaptScene.Palace => SceneNames.palace_scene,
            AdaptScene.Tower => SceneNames.tower_scene,
            AdaptScene.Arena => SceneNames.pvp_top_scene,
            AdaptScene.Shop => With(CacheKey.ShopTab, ShopCoinTab, SceneNames.shop_scene),
            AdaptScene.ShopItem => With(CacheKey.ShopTab, ShopItemTab, SceneNames.shop_scene),
            AdaptScene.ShopCampaign => With(CacheKey.ShopTab, ShopCampaignTab, SceneNames.shop_scene),
            AdaptScene.Sell => SceneNames.sell_scene,
            AdaptScene.UnitSet => SceneNames.unitset_scene,
            AdaptScene.Powerup => SceneNames.powerup_scene,
            AdaptScene.Evo => SceneNames.evo_scene,
            AdaptScene.Rebirth => SceneNames.rebirth_scene,
            AdaptScene.PawnPowerup => SceneNames.porn_powerup_scene,
            AdaptScene.UnitSetFromUnitInfo => With(CacheKey.FromUnitInfo, true, SceneNames.unitset_scene),
            AdaptScene.PowerupFromUnitInfo => With(CacheKey.FromUnitInfo, true, SceneNames.powerup_scene),
            AdaptScene.EvoFromUnitInfo => With(CacheKey.FromUnitInfo, true, SceneNames.evo_scene),
            AdaptScene.RebirthFromUnitInfo => With(CacheKey.FromUnitInfo, true, SceneNames.rebirth_scene),
            AdaptScene.PawnPowerupFromUnitInfo => With(CacheKey.FromUnitInfo, true, SceneNames.porn_powerup_scene),
            AdaptScene.PowerupStone => With(CacheKey.PowerupStone, true, SceneNames.powerup_scene),
            _ => NoTarget(),
        };
    }

    protected override void OnCreated()
    {
        // Only reports: the target may still be set through SetAdaptScene later.
        if (adaptScene == AdaptScene.Unknown)
            Log.Error(NoTargetError);
    }

    private static SceneNames MapFor(BattleMode.BattleType type)
    {
        // Normal and daily maps are the same scene, told apart by this battle type.
        BattleMode.SetBattleType(type);
        return SceneNames.map_scene;
    }

    private static SceneNames With(CacheKey key, object value, SceneNames scene)
    {
        // Runs only for the switch arm chosen, so one conversion writes at most one entry.
        CacheManager.Instance.Set(key, value);
        return scene;
    }

    private static SceneNames NoTarget()
    {
        Log.Error(NoTargetError);
        return SceneNames.init_scene;
    }
}
