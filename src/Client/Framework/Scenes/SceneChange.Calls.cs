/*
 * Offers named entry points for the screens, nearly all of them thin calls to ChangeTo, which
 * checks the date, closes the curtain and starts the load. Restart serves the logo and title
 * scenes, skipping the date check. The party screen can also be laid over the present scene
 * through AddOnTop, and CallBackSceneFromUnitSet leaves it again. ChangeTo sets NextSceneNum
 * before the check, so it names the requested target even when the change is refused.
 */
namespace Quenmoor.Client.Framework;

public sealed partial class SceneChange
{
    public void CallLogoScene() => Restart(SceneNames.logo_scene);

    public void CallTitleScene() => Restart(SceneNames.title_scene);

    public void CallHomeScene() => ChangeTo(SceneNames.home_scene);

    public void CallSellScene() => ChangeTo(SceneNames.sell_scene);

    public void CallTraningScene() => ChangeTo(SceneNames.traning_scene);

    /// <summary>
    /// forceFlg becomes skipDailyCheck: with true the change goes ahead even when the day has
    /// turned.
    /// </summary>
    public void CallStoryScene(bool forceFlg = false) => ChangeTo(SceneNames.story_scene, forceFlg);

    public void CallUnitSetScene() => ChangeTo(SceneNames.unitset_scene);

    public void CallUnitBattleResult() => ChangeTo(SceneNames.battle_result_scene);

    public void CallGachaTop() => ChangeTo(SceneNames.gacha_top_scene);

    /// <summary>
    /// gacha_scene is not among the scenes that CheckDailyReset exempts, so the exemption is given
    /// here.
    /// </summary>
    public void CallGachaPlay() => ChangeTo(SceneNames.gacha_scene, skipDailyCheck: true);

    public void CallGachaResult() => ChangeTo(SceneNames.gacha_result_scene);

    public void CallShopScene() => ChangeTo(SceneNames.shop_scene);

    public void CallInfoScene() => ChangeTo(SceneNames.info_scene);

    public void CallHelpScene() => ChangeTo(SceneNames.help_scene);

    public void CallItemListScene() => ChangeTo(SceneNames.item_list_scene);

    public void CallBookScene() => ChangeTo(SceneNames.book_scene);

    public void CallOtherScene() => ChangeTo(SceneNames.other_scene);

    public void CallEvoScene() => ChangeTo(SceneNames.evo_scene);

    public void CallEvoEfScene() => ChangeTo(SceneNames.evo_ef_scene);

    public void CallRebirthScene() => ChangeTo(SceneNames.rebirth_scene);

    public void CallFriendScene() => ChangeTo(SceneNames.friend_scene);

    public void CallUnitListScene() => ChangeTo(SceneNames.unit_list_scene);

    public void CallPvpTopScene() => ChangeTo(SceneNames.pvp_top_scene);

    public void CallPvpResultScene() => ChangeTo(SceneNames.pvp_result_scene);

    public void CallChangerScene() => ChangeTo(SceneNames.exchanger_scene);

    public void CallOpeningScene() => ChangeTo(SceneNames.opening_scene);

    public void CallNameSetScene() => ChangeTo(SceneNames.name_set_scene);

    public void CallPowerUpScene() => ChangeTo(SceneNames.powerup_scene);

    public void CallPornPowerUpScene() => ChangeTo(SceneNames.porn_powerup_scene);

    public void CallMapScene(bool forceFlg = false) => ChangeTo(SceneNames.map_scene, forceFlg);

    public void CallTowerScene() => ChangeTo(SceneNames.tower_scene);

    public void CallBattleScene() => ChangeTo(SceneNames.battle_ver3);

    public void CallPalaceScene() => ChangeTo(SceneNames.palace_scene);

    /// <summary>
    /// A number that SceneNames does not define stays in NextSceneNum, but LoadSceneAsync is given
    /// init_scene instead.
    /// </summary>
    public void CallChangerSceneToNum(int num) => ChangeTo((SceneNames)num);

    /// <summary>
    /// An unknown name leads to init_scene.
    /// </summary>
    public void CallChangerSceneToName(string name) => CallChangerSceneToNum(GetSceneIndexWithName(name));

    /// <summary>Despite its name, a full change, without the date check.</summary>
    public void CallAddSceneToNum(int num) => ChangeTo((SceneNames)num, skipDailyCheck: true);

    /// <summary>Adds a scene on top of this one, leaving the curtain alone.</summary>
    public void CallAddSceneToNum(SceneNames num) => AddOnTop(num);

    public void CallUnitSetAddScene()
    {
        // AddOnTop does not touch the curtain, so the closing is started here; the added load is
        // given no wait for it.
        SetAnimeClose();
        AddOnTop(SceneNames.unitset_scene);
    }

    public void CallRemoveScene(SceneNames scene) => SceneController.Instance.UnloadScene(scene);

    /// <summary>Leaves the party screen: for the screen that it covers, or else for home.</summary>
    public void CallBackSceneFromUnitSet()
    {
        // Without a history, or without a reserved way back in it, there is no covered screen to
        // return to.
        if (SceneController.Current is not { } history || !history.IsEnableBackButtonReserve())
        {
            CallHomeScene();
            return;
        }
        SetAnimeClose();
        // The scene to unload is read from the history before the reserved step back is carried
        // out.
        CallRemoveScene(history.GetCurrentSceneChangeInfo()!.sceneName);
        history.ExecBackButtonReserve();
    }

    private void Restart(SceneNames scene)
    {
        HideTips();
        // The new-day notice leads here through CallTitleScene. With the check on, the title would
        // be refused for the same date and the notice would come up again.
        ChangeTo(scene, skipDailyCheck: true);
    }
}
