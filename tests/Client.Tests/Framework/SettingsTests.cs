/*
 * Checks what survives in the client's saved settings when the game wipes them, and what a store
 * with nothing in it reads as. There are two wipes: AssumptionClear, run for an account transfer,
 * and Clear. One test saves a few values by hand and reads them back one by one; another drives
 * the whole StoredValues table through its save and read delegates and compares the names left
 * with the groups expected to last. Each saved value has to differ from what an empty store reads
 * as, or an erased value would still count as stored: sort orders are saved as 0 because they
 * default to 1.
 */
using Prefs = Quenmoor.Client.Framework.PlayerPrefsController;

namespace Quenmoor.Client.Tests.Framework;

public sealed class SettingsTests : WorldTest
{
    /// <summary>Every value of the store, set away from its default, and the group of values that it belongs to.</summary>
    private static readonly StoredValue[] StoredValues =
    [
        new("asset version", "", () => Prefs.SaveKeyAssetbundleVersion("1.0"), () => Prefs.LoadKeyAssetbundleVersion() == "1.0"),
        new("volume", "music", () => Prefs.SaveBgmVolume(0.25f), () => Prefs.LoadBgmVolume(1) == 0.25f),
        new("volume", "effects", () => Prefs.SaveSeVolume(0.25f), () => Prefs.LoadSeVolume(1) == 0.25f),
        new("volume", "voices", () => Prefs.SaveVoVolume(0.25f), () => Prefs.LoadVoVolume(1) == 0.25f),
        new("sort", "unit column", () => Prefs.SaveSortUnitType(3), () => Prefs.LoadSortUnitType() == 3),
        new("sort", "unit order", () => Prefs.SaveSortUnitOrder(0), () => Prefs.LoadSortUnitOrder() == 0),
        new("sort", "stone column", () => Prefs.SaveSortStoneType(3), () => Prefs.LoadSortStoneType() == 3),
        new("sort", "stone order", () => Prefs.SaveSortStoneOrder(0), () => Prefs.LoadSortStoneOrder() == 0),
        new("party", "recommend units", () => Prefs.SaveRecommendUnit(false), () => !Prefs.LoadRecommendUnit()),
        new("party", "recommend stones", () => Prefs.SaveRecommendStone(false), () => !Prefs.LoadRecommendStone()),
        new("list", "unit value", () => Prefs.SaveDispUnitParamType(5), () => Prefs.LoadDispUnitParamType() == 5),
        new("list", "stone value", () => Prefs.SaveDispStoneParamType(1), () => Prefs.LoadDispStoneParamType() == 1),
        new("party", "unit compare", () => Prefs.SaveUnitCompareType(2), () => Prefs.LoadUnitCompareType() == 2),
        new("party", "stone compare", () => Prefs.SaveStoneCompareType(1), () => Prefs.LoadStoneCompareType() == 1),
        new("map", "last area", () => Prefs.SaveSelectLastArea(4), () => Prefs.LoadSelectLastArea() == 4),
        new("map", "new area", Prefs.SaveWaitForNewArea, Prefs.LoadWaitForNewArea),
        new("tower", "", () => Prefs.SaveClearTowerFloor(5), () => Prefs.LoadClearTowerFloor() == 5),
        new("story", "", () => Prefs.SaveSelectStoryId(7), () => Prefs.LoadSelectStoryId() == 7),
        new("deck edits", "", () => Prefs.SaveDeckUpdate("edits"), () => Prefs.LoadDeckUpdate() == "edits"),
        .. Enum.GetValues<SubtutorialDatas.Type>()
            .Select(page => new StoredValue(
                "help page",
                $"{page}",
                () => Prefs.SaveSubTuto(page, 1),
                () => Prefs.LoadSubTuto(page) != 0
            )),
        .. Enum.GetValues<MapTutorial>()[1..]
            .Select(guide => new StoredValue(
                "map guidance",
                $"{guide}",
                () => Prefs.SaveMapTuto(guide, 1),
                () => Prefs.LoadMapTuto(guide) != 0
            )),
        new("terms", "", () => Prefs.SaveTermsAgreementStatus(1), () => Prefs.LoadTermsAgreementStatus() != 0),
        .. Enum.GetValues<SceneNames>()
            .Select(scene => new StoredValue(
                "scene roots",
                $"{scene}",
                () => Prefs.SaveSceneRootObjectState(scene, "{}"),
                () => Prefs.LoadSceneRootObjectState(scene) != ""
            )),
        .. Enum.GetValues<NotificationManager.NotificateType>()[..^1]
            .Select(kind => new StoredValue(
                "notification",
                $"{kind}",
                () => Prefs.SaveNotificate(kind, 1),
                () => Prefs.LoadNotificate(kind) == 1
            )),
        new("device token", "", () => Prefs.SaveNotificateDeviceId("token"), () => Prefs.LoadNotificateDeviceId() == "token"),
        new("battle speed", "", () => Prefs.SaveBattleTimeScale(2), () => Prefs.LoadBattleTimeScale() == 2),
        new("damage numbers", "", () => Prefs.SaveDamageTipOff(1), () => Prefs.LoadDamageTipOff() == 1),
        new("effect quality", "", () => Prefs.SaveEffectQuality(2), () => Prefs.LoadEffectQuality() == 2),
        new("advertising id", "", () => Prefs.SaveAdvertisingId("ad"), () => Prefs.LoadAdvertisingId() == "ad"),
        new("tracking id", "", () => Prefs.SaveTrackingUuid("uuid"), () => Prefs.LoadTrackingUuid() == "uuid"),
        new("account", "", () => Prefs.SaveAuthData(new("id", "secret")), () => Prefs.LoadAuthData()?.pw == "secret"),
        new(
            "download resume",
            "",
            () => Prefs.SaveAssetBundleDownloadInterruptData("resume", "2.zip"),
            () => Prefs.LoadAssetBundleDownloadInterruptData("resume") == "2.zip"
        ),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TransferAndSignupEachClearTheirOwnKeys(bool transfer)
    {
        // 0.25 differs from the 1 passed to the load below, so a load that only handed back its
        // argument would fail.
        Prefs.SaveBgmVolume(0.25f);
        Prefs.SaveAuthData(new("id", "secret"));
        Prefs.SaveSortUnitOrder(0);
        Prefs.SaveSceneRootObjectState(SceneNames.unitset_scene, "{}");
        Prefs.SaveDeckUpdate("edits");
        Prefs.SaveTermsAgreementStatus(1);
        // Marks all help pages as seen, so that the last assertion can tell pages that were kept
        // (true) from pages that were erased (false).
        SubtutorialDatas.UpdateAllView(true);

        (transfer ? Prefs.AssumptionClear : (Action)Prefs.Clear)();

        Assert.Equal(0.25f, Prefs.LoadBgmVolume(1));
        Assert.Equal("secret", Prefs.LoadAuthData()?.pw);
        // Both wipes erase the sort order, so the saved 0 reads as 1 again, the value that a fresh
        // install gives.
        Assert.Equal(1, Prefs.LoadSortUnitOrder());
        Assert.Equal("", Prefs.LoadSceneRootObjectState(SceneNames.unitset_scene));
        // From here the wipes part ways: a transfer drops the deck edits but keeps the agreed
        // terms and the seen help pages, and Clear does the reverse.
        Assert.Equal(transfer ? "" : "edits", Prefs.LoadDeckUpdate());
        Assert.Equal(transfer ? 1 : 0, Prefs.LoadTermsAgreementStatus());
        Assert.All(Enum.GetValues<SubtutorialDatas.Type>(), page => Assert.Equal(transfer, SubtutorialDatas.IsView(page)));
    }

    /// <summary>
    /// Covers the rows of StoredValues and nothing else, so a new setting needs a row there, and
    /// its group's name in the list below if a wipe should spare it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothClearsKeepTheDevicesOwnValuesAndEachKeepsItsOwnShareOfTheRest(bool transfer)
    {
        // Groups named here must survive, and rows of other groups must be gone. Sort, party,
        // list, map, map guidance, tower, story, scene roots and battle speed are named for
        // neither wipe, so both erase them. A group lasts or goes as a whole; rows with different
        // fates need different group names. The cast gives the conditional a type, which it can't
        // take from a spread.
        string[] kept =
        [
            "asset version",
            "volume",
            "advertising id",
            "tracking id",
            "account",
            "download resume",
            .. transfer
                ? (string[])["terms", "notification", "device token", "help page"]
                : ["deck edits", "damage numbers", "effect quality"],
        ];
        // The table holds only delegates, so building it touches no settings; the writes happen
        // here, anew for each case of the theory.
        foreach (var value in StoredValues)
            value.Save();

        (transfer ? Prefs.AssumptionClear : (Action)Prefs.Clear)();

        // Both sides filter the same array, so they keep its order and can be compared as
        // sequences. A value wrongly erased is missing from the second list, one wrongly kept is
        // extra there, and the failure shows it by name.
        Assert.Equal(
            StoredValues.Where(value => kept.Contains(value.Group)).Select(value => value.Name),
            StoredValues.Where(value => value.IsStored()).Select(value => value.Name)
        );
    }

    /// <summary>
    /// Saves nothing first, so it relies on a store that starts out empty.
    /// </summary>
    [Fact]
    public void FreshInstallHasNoAccountAndTheGamesDefaults()
    {
        Assert.Null(Prefs.LoadAuthData());
        // Erased values fall back to these defaults. Orders, area and story start at 1 and both
        // recommendations start on, so the table has to save something else for them, such as 0
        // for an order and false for a recommendation.
        Assert.Equal(
            (1, 1, 1, 1, 1f, true, true, 0),
            (
                Prefs.LoadSortUnitOrder(),
                Prefs.LoadSortStoneOrder(),
                Prefs.LoadSelectLastArea(),
                Prefs.LoadSelectStoryId(),
                Prefs.LoadBattleTimeScale(),
                Prefs.LoadRecommendUnit(),
                Prefs.LoadRecommendStone(),
                Prefs.LoadTermsAgreementStatus()
            )
        );
        // The slice leaves out the last member of the enum, as the table does.
        Assert.All(
            Enum.GetValues<NotificationManager.NotificateType>()[..^1],
            kind => Assert.Equal(0, Prefs.LoadNotificate(kind))
        );
    }

    [Fact]
    public void TheNewAreaMarkReadsFalseOnceDeleted()
    {
        Prefs.SaveWaitForNewArea();
        Assert.True(Prefs.LoadWaitForNewArea());
        // SaveWaitForNewArea takes no value, so the mark can't be saved as false; deleting it is
        // how it is taken back here.
        Prefs.DeleteWaitForNewArea();
        Assert.False(Prefs.LoadWaitForNewArea());
    }

    /// <summary>
    /// Save writes a value other than the default, and IsStored tells whether it can still be read.
    /// Some rows compare with the saved value, others only look for something other than 0 or empty
    /// text. Group decides whether a row is expected to last; Member only tells the rows of a group
    /// apart.
    /// </summary>
    private sealed record StoredValue(string Group, string Member, Action Save, Func<bool> IsStored)
    {
        /// <summary>
        /// Trim removes the space left by an empty Member: "volume" and "music" give "volume
        /// music", while "tower" alone gives "tower".
        /// </summary>
        public string Name => $"{Group} {Member}".Trim();
    }
}
