/*
 * Exercises scene changes from the request to the swap, together with the history and the
 * hand-over of data to the next screen. A request on SceneChange enters its target in
 * SceneController's history at once, while the scene itself is swapped later, behind a curtain
 * driven by an Animator. The constructor builds a small world: a bundle with two loadable scenes,
 * an open map scene, then the history and the dialogs. Tests then step or wait and look at the
 * active scene, the history or the dialog on show.
 */
using Quenmoor.Client.Tests.UI;

namespace Quenmoor.Client.Tests.Framework;

public sealed class SceneChangeTests : ScreenTest
{
    /// <summary>
    /// Length of both the closing and the opening clip; the tests look 0.1 seconds before and after
    /// it.
    /// </summary>
    private const float CurtainSeconds = 0.5f;

    private readonly SceneController history;

    // The two built-in scenes stand in for any, since they load without a download.
    public SceneChangeTests()
    {
        // The bundle must be loaded before a test asks for a scene. Just these two are in it, so a
        // change to shop_scene fails to load, which one test relies on.
        var writer = new BundleWriter("scenes", new TypeRegistry(World.Options.Assemblies), _ => null);
        foreach (var scene in new[] { SceneNames.logo_scene, SceneNames.startup_scene })
            writer.Add(scene.GetName(), new SceneAsset { Name = scene.GetName(), Roots = NewRoots() });
        Bundle.FromMemory(writer.Write());
        World.Stage.Open(SceneNames.map_scene.GetName(), NewRoots());
        SceneController.Create();
        history = SceneController.Instance;
        Dialogs.Create();
        // Counts the screens on which the notices wait.
        HttpManager.Create();
        World.Step();
    }

    /// <summary>
    /// Looked up on each use because every scene brings its own SceneChange, so a kept reference
    /// would point at the old scene's after a swap.
    /// </summary>
    private static SceneChange Changer => SceneChange.GetInstance();

    [Fact]
    public void NextSceneWaitsForTheCurtainAndForPendingWorkAndASecondChangeIsDropped()
    {
        var isPending = true;
        Changer.CallLogoScene();
        // Set before the next step, so the change already under way finds this pending work and
        // holds the swap back.
        Changer.waitForUnitUpdate = Delay.While(() => isPending);
        Changer.CallAddSceneToNum((int)SceneNames.startup_scene);
        // Four times the curtain's length: what still holds the map scene is the pending work, not
        // the animation.
        Wait(2);
        Assert.True(SceneNames.map_scene.IsActive());
        isPending = false;
        // The curtain has long been closed, so three frames are enough. That logo_scene appears
        // shows that the request for startup_scene was dropped.
        World.Step(3);
        Assert.True(SceneNames.logo_scene.IsActive());

        World.Post(() => Changer.CallChangerSceneToName("startup_scene"));
        Wait(CurtainSeconds - 0.1f);
        // After 0.4 seconds the curtain is still closing; 0.2 more takes it past 0.5 and the scene
        // is swapped.
        Assert.True(SceneNames.logo_scene.IsActive());
        Wait(0.2f);
        Assert.True(SceneNames.startup_scene.IsActive());
    }

    [Fact]
    public void BackKeyIsDeadUntilTheCurtainHasOpened()
    {
        var (presses, swapped) = (0, false);
        // Ties the Escape key to the button, so presses counts the times the back key got through.
        NewButton("Back", NewCanvas("Screen"), () => presses++).Owner.Add(new BackKeyObserver { m_TutorialActive = true });
        Changer.CurtainOpen();
        World.Post(() => Changer.DoWhiteOut(() => swapped = true));
        World.Step();
        Escape();
        Wait(CurtainSeconds - 0.1f);
        Assert.False(swapped);
        Wait(0.2f);
        Escape();
        // One Escape fell into the closing and one into the opening of the curtain, and neither
        // was counted, though the swap has run.
        Assert.Equal((0, true), (presses, swapped));

        // Brings the total to 1.1 seconds, past the 1.0 that closing and opening take together, so
        // the next Escape counts.
        Wait(CurtainSeconds);
        Escape();
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// 0 frames asks for the removal before the added scene has had a step to load, 10 once it is
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void RemovingAnAddedSceneRestoresTheCoveredOneEvenWhenAskedDuringItsLoad(int frames)
    {
        var (covered, before) = (Changer, ActiveFlags());
        Changer.CallAddSceneToNum(SceneNames.startup_scene);
        World.Step(frames);
        if (frames > 0)
        {
            // The covered scene remains the active one with its roots switched off, while
            // GetInstance already returns the changer of the added scene.
            Assert.DoesNotContain(true, ActiveFlags());
            Assert.NotSame(covered, Changer);
        }

        Changer.CallRemoveScene(SceneNames.startup_scene);
        World.Step(10);
        Assert.Single(Scenes.All);
        // Compares with the earlier flags, not with all true: the root called Hidden was off
        // before and must stay off.
        Assert.Equal(before, ActiveFlags());
        Assert.Same(covered, Changer);
        Assert.False(history.blackOutCamera.IsActiveAndEnabled);
    }

    /// <summary>
    /// In the second case another dialog is open first, so the offer has to queue behind it and
    /// survive a change of screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SceneThatCannotBeLoadedOffersARestartWithAClearedCache(bool behindADialogThatOutlivesItsScreen)
    {
        if (behindADialogThatOutlivesItsScreen)
            DialogManager.Instance.CreateOK("first");
        Changer.CallShopScene();
        Wait(1);
        Assert.Contains(Errors, error => error.Contains("shop_scene"));
        Errors.Clear();
        if (behindADialogThatOutlivesItsScreen)
        {
            // The damage is as real on the next screen, where the offer waiting on the last one would have gone.
            Changer.CallChangerSceneToName("startup_scene");
            Wait(1);
            Assert.True(SceneNames.startup_scene.IsActive());
            Assert.Equal("first", DialogManager.Instance.Shown()?.dispText.Text);
            // Closing the first dialog lets the waiting offer come up within two steps.
            DialogManager.Instance.Shown()!.OnCloseWindow();
            World.Step(2);
        }

        Assert.Contains("壊れています", DialogManager.Instance.Shown()!.dispText.Text);
        // Accepting the offer restarts at the logo scene and leaves the AssetBundleClear flag in
        // the cache.
        DialogManager.Instance.Shown()!.OnCloseWindow();
        Wait(1);
        Assert.True(SceneNames.logo_scene.IsActive());
        Assert.True(CacheManager.Instance.GetBool(CacheManager.CacheKey.AssetBundleClear, false));
        // The cache is a shared instance, so the flag is taken out again to keep it from reaching
        // other tests.
        CacheManager.Instance.Remove(CacheManager.CacheKey.AssetBundleClear);
    }

    /// <summary>
    /// Data is loaded on day 3 of month 4. Day 4 stops the change, but day 3 of month 5 does not,
    /// since the day of the month is the same. The battle result scene goes on even on a new day.
    /// </summary>
    [Theory]
    [InlineData(4, 3, SceneNames.shop_scene, true)]
    [InlineData(4, 4, SceneNames.shop_scene, false)]
    [InlineData(5, 3, SceneNames.shop_scene, true)]
    [InlineData(4, 4, SceneNames.battle_result_scene, true)]
    public void NewDayOfTheMonthStopsAChangeWithADialog(int month, int day, SceneNames target, bool goesOn)
    {
        LoadDataTheDayBefore(month, day);

        Changer.CallChangerSceneToNum((int)target);
        // IsEnableDialog is true when no dialog is in the way, so it matches goesOn. No step is
        // needed, because the history is updated within the call.
        Assert.Equal(goesOn, DialogManager.Instance.IsEnableDialog());
        Assert.Equal(goesOn ? target : SceneNames.map_scene, history.GetCurrentSceneChangeInfo()?.sceneName);
    }

    /// <summary>
    /// Each row would face a new day, yet goes on for a different reason. The last also shows that
    /// a name missing from the list ends at init_scene.
    /// </summary>
    [Theory]
    [InlineData("tutorial", SceneNames.shop_scene)]
    [InlineData("forced map", SceneNames.map_scene)]
    [InlineData("forced story", SceneNames.story_scene)]
    [InlineData("gacha roll", SceneNames.gacha_scene)]
    [InlineData("unknown name", SceneNames.init_scene)]
    public void TheTutorialForcedCallsAndExemptScenesGoOnOnANewDay(string call, SceneNames target)
    {
        LoadDataTheDayBefore(4, 4, tutorial: call == "tutorial");

        Action change = call switch
        {
            "tutorial" => Changer.CallShopScene,
            "forced map" => () => Changer.CallMapScene(true),
            "forced story" => () => Changer.CallStoryScene(true),
            "gacha roll" => Changer.CallGachaPlay,
            _ => () => Changer.CallChangerSceneToName("battle_ver3_scene"),
        };
        change();
        Assert.True(DialogManager.Instance.IsEnableDialog());
        Assert.Equal(target, history.GetCurrentSceneChangeInfo()?.sceneName);
    }

    [Fact]
    public void NamesAndNumbersOutsideTheListLeadToInitialisation()
    {
        // A known name gives its own index, and an unknown one falls back to 3.
        Assert.Equal(
            (34, 3),
            (SceneChange.GetSceneIndexWithName("battle_ver3"), SceneChange.GetSceneIndexWithName("battle_ver3_scene"))
        );
        // The comparison is case-sensitive.
        Assert.Equal(
            (false, true),
            (SceneChange.IsSceneNameWithName("Home_scene"), SceneChange.IsSceneNameWithName("home_scene"))
        );
        // 36 is the last valid index; 37 and -1 fall back to init_scene. GetSceneNameWithIndex has
        // no such fallback and throws.
        Assert.Equal(
            [SceneNames.init_scene, SceneNames.init_scene, SceneNames.Test_DebugBattle],
            new[] { 37, -1, 36 }.Select(SceneChange.GetSceneEnumWithIndex)
        );
        Assert.Throws<KeyNotFoundException>(() => SceneChange.GetSceneNameWithIndex(37));
        Assert.Equal("", PlayerPrefsController.LoadSceneRootObjectState(SceneNames.gacha_scene));
    }

    [Fact]
    public void HistoryKeepsItsHomeEntryAndDropsTheOldestAfterItBeyondAThousandAndOne()
    {
        history.ClearList();
        var home = new SceneController.SceneInfo(SceneNames.home_scene, false);
        // With just the home entry left, PopScene returns it without removing it, so the current
        // entry is still home and there is no previous one.
        Assert.Equal(home, history.PopScene());
        Assert.Null(history.GetPrevSceneChangeInfo());
        Assert.Equal(home, history.GetCurrentSceneChangeInfo());

        // Cycles through the values 6 to 25. home_scene must not be among them, since pushing it
        // resets the history.
        static SceneNames Nth(int n) => (SceneNames)(6 + n % 20);
        for (var n = 0; n < 1000; n++)
            history.PushScene(Nth(n), add: false);
        // Home and 1000 pushes fill all 1001 entries, so this push drops the oldest after home,
        // which is Nth(0).
        history.PushScene(SceneNames.palace_scene, add: false);

        List<SceneController.SceneInfo> popped = [];
        for (var n = 0; n < 1001; n++)
            popped.Add(history.PopScene());
        // PopScene removes the top and returns the entry beneath, so the first pop takes off
        // palace_scene and gives Nth(999). Pop 999 gives Nth(1), and the last two give home.
        Assert.Equal(new SceneController.SceneInfo(Nth(999), false), popped[0]);
        Assert.Equal(new SceneController.SceneInfo(Nth(1), false), popped[^3]);
        Assert.Equal([home, home], popped[^2..]);
    }

    [Theory]
    [InlineData(SceneChangeAdapter.AdaptScene.Shop, SceneNames.shop_scene, 1, false)]
    [InlineData(SceneChangeAdapter.AdaptScene.ShopItem, SceneNames.shop_scene, 0, false)]
    [InlineData(SceneChangeAdapter.AdaptScene.ShopCampaign, SceneNames.shop_scene, 2, false)]
    [InlineData(SceneChangeAdapter.AdaptScene.EvoFromUnitInfo, SceneNames.evo_scene, -1, true)]
    [InlineData(SceneChangeAdapter.AdaptScene.DailyMap, SceneNames.map_scene, -1, false)]
    [InlineData(SceneChangeAdapter.AdaptScene.Unknown, SceneNames.init_scene, -1, false)]
    public void AdapterLeavesWhatItsTargetReadsAndNoStaleHandOver(
        SceneChangeAdapter.AdaptScene target,
        SceneNames scene,
        int shopTab,
        bool fromUnitInfo
    )
    {
        var cache = CacheManager.Instance;
        // Plants a leftover flag: Convert must clear it for targets other than EvoFromUnitInfo, or
        // the next screen would act on an old hand-over.
        cache.Set(CacheManager.CacheKey.FromUnitInfo, true);
        var adapter = SceneObject.Create("Notice").Add(new SceneChangeAdapter { adaptScene = target });

        Assert.Equal(scene, adapter.Convert());
        // A shop tab of -1 means that Convert left none in the cache.
        Assert.Equal(
            (shopTab, fromUnitInfo),
            (cache.GetInt(CacheManager.CacheKey.ShopTab), cache.GetBool(CacheManager.CacheKey.FromUnitInfo))
        );
        if (target == SceneChangeAdapter.AdaptScene.DailyMap)
            Assert.Equal(BattleMode.BattleType.Daily, BattleMode.GetBattleType());
        // An unknown target reports the message twice. RemoveAll returns that number and also
        // takes the expected errors off the list.
        Assert.Equal(
            target == SceneChangeAdapter.AdaptScene.Unknown ? 2 : 0,
            Errors.RemoveAll(error => error == "シーンの設定忘れてる")
        );
        cache.Remove(CacheManager.CacheKey.ShopTab);
        cache.Remove(CacheManager.CacheKey.FromUnitInfo);
    }

    [Fact]
    public void PartyScreenOnTopOfTheMapIsReservedAndHomeResetsTheHistory()
    {
        // The back button is reserved when the party screen is added on top of the map; running
        // the reserve drops it from the history again.
        history.PushScene(SceneNames.unitset_scene, add: true);
        Assert.True(history.IsEnableBackButtonReserve());
        history.ExecBackButtonReserve();
        Assert.Equal(SceneNames.map_scene, history.GetCurrentSceneChangeInfo()?.sceneName);

        history.PushScene(SceneNames.unitset_scene, add: true);
        history.PushScene(SceneNames.unitset_scene, add: true);
        // With a second party screen on top, the entry beneath is no longer the map. Below, the
        // map is beneath but the screen replaced it (add is false), so nothing is reserved either.
        Assert.False(history.IsEnableBackButtonReserve());
        history.PushScene(SceneNames.map_scene, add: false);
        history.PushScene(SceneNames.unitset_scene, add: false);
        Assert.False(history.IsEnableBackButtonReserve());

        history.PushScene(SceneNames.home_scene, add: true);
        // Home is stored with add false although true was passed, and the earlier entries are
        // gone.
        Assert.Equal(new SceneController.SceneInfo(SceneNames.home_scene, false), history.GetCurrentSceneChangeInfo());
        Assert.Null(history.GetPrevSceneChangeInfo());
        history.PushScene(SceneNames.unitset_scene, add: true);
        Assert.False(history.IsEnableBackButtonReserve());
    }

    /// <summary>
    /// Without a reservation the way back leads to home_scene, even though the map is the entry
    /// beneath.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.map_scene)]
    [InlineData(false, SceneNames.home_scene)]
    public void LeavingThePartyScreenReturnsUnderneathOnlyWhenItWasReserved(bool reserved, SceneNames back)
    {
        history.PushScene(SceneNames.unitset_scene, add: reserved);
        Changer.CallBackSceneFromUnitSet();
        Assert.Equal(back, history.GetCurrentSceneChangeInfo()?.sceneName);
        Assert.False(history.IsEnableBackButtonReserve());
    }

    /// <summary>
    /// The order matters: SetLastLoadTime records the first time as the moment of loading, and only
    /// then does the clock move on to the given day. Despite the name, day 3 of month 4 is the same
    /// day, one hour later.
    /// </summary>
    private static void LoadDataTheDayBefore(int month, int day, bool tutorial = false)
    {
        UserManager.Create();
        UserManager.Instance.SetUserData(new UserData { Pre = tutorial });
        TimeManager.Create();
        TimeData.SetTimestamp(TimeData.CreateTimeData(2017, 4, 3, 12, 0, 0).Timestamp);
        TimeManager.Instance.SetLastLoadTime();
        TimeData.SetTimestamp(TimeData.CreateTimeData(2017, month, day, 13, 0, 0).Timestamp);
    }

    /// <summary>
    /// Reads each root's own flag, in root order, so two snapshots of one scene can be compared.
    /// </summary>
    private static bool[] ActiveFlags() => [.. Scenes.Active.Roots.Select(root => root.ActiveSelf)];

    /// <summary>
    /// Builds a fresh changer and a disabled object for each scene. The number in each transition
    /// is the index of the next state: resting goes to closing on the close trigger, closing to
    /// opening on the open trigger, and opening returns to resting when its clip ends.
    /// </summary>
    private static SceneObject[] NewRoots()
    {
        var changer = new SceneObject(SceneChange.kSceneChangeObjectName);
        changer.Add<SceneChange>();
        changer.Add(
            new Animator
            {
                Controller = new()
                {
                    States =
                    [
                        State(SceneChange.RestingState, new(1) { Trigger = Animator.Hash(SceneChange.CloseTrigger) }),
                        State(SceneChange.ClosingState, new(2) { Trigger = Animator.Hash(SceneChange.OpenTrigger) }),
                        State(SceneChange.OpeningState, new(0) { AtEnd = true }),
                    ],
                },
            }
        );
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        return [changer, hidden];
    }

    /// <summary>
    /// The clip animates nothing and merely gives the state its duration.
    /// </summary>
    private static AnimatorState State(string name, Transition exit) =>
        new(name, "", new AnimationClip(CurtainSeconds, false, [], []), [exit]);
}
