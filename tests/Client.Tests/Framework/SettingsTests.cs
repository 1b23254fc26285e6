using Prefs = Quenmoor.Client.Framework.PlayerPrefsController;

namespace Quenmoor.Client.Tests.Framework;

public sealed class SettingsTests : WorldTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TransferAndSignupEachClearTheirOwnKeys(bool transfer)
    {
        Prefs.SaveBgmVolume(0.25f);
        Prefs.SaveAuthData(new("id", "secret"));
        Prefs.SaveSortUnitOrder(0);
        Prefs.SaveSceneRootObjectState(SceneNames.unitset_scene, "{}");
        Prefs.SaveDeckUpdate("edits");
        Prefs.SaveTermsAgreementStatus(1);
        SubtutorialDatas.UpdateAllView(true);

        (transfer ? Prefs.AssumptionClear : (Action)Prefs.Clear)();

        Assert.Equal(0.25f, Prefs.LoadBgmVolume(1));
        Assert.Equal("secret", Prefs.LoadAuthData()?.pw);
        Assert.Equal(1, Prefs.LoadSortUnitOrder());
        Assert.Equal("", Prefs.LoadSceneRootObjectState(SceneNames.unitset_scene));
        Assert.Equal(transfer ? "" : "edits", Prefs.LoadDeckUpdate());
        Assert.Equal(transfer ? 1 : 0, Prefs.LoadTermsAgreementStatus());
        Assert.All(Enum.GetValues<SubtutorialDatas.Type>(), page => Assert.Equal(transfer, SubtutorialDatas.IsView(page)));
    }

    [Fact]
    public void FreshInstallHasNoAccountAndTheGamesDefaults()
    {
        Assert.Null(Prefs.LoadAuthData());
        Assert.Equal(
            (1, 1, 1f, true),
            (Prefs.LoadSelectLastArea(), Prefs.LoadSelectStoryId(), Prefs.LoadBattleTimeScale(), Prefs.LoadRecommendStone())
        );
    }
}
