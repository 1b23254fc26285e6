/*
 * Loads the screen's data behind a closed curtain, then fills the tabs and, until the tutorial is
 * over, runs its controller. A tab's button calls OnOpenWindow, which stores the gacha and the
 * count in SelectGachaId and execNum; the confirm window and OnExecGacha rely on both, so it must
 * come first. OnExecGacha checks the balance again and sends the roll, and ConnectedGachaRoll
 * books the reply and moves on to the play scene.
 */
using static Quenmoor.Client.Gacha.GachaMasterData;

namespace Quenmoor.Client.Gacha;

/// <summary>Drives the gacha's top screen: the confirm window, the cost check and the roll.</summary>
public sealed partial class GachaTopEngine : Component
{
    public const float MusicFadeRate = 1.2f;

    [Wired]
    public PopupWindows PopupWindow = new();

    [Wired]
    public GachaTopView gachaTopView = null!;

    private int SelectGachaId;
    /// <summary>
    /// Draws in the coming roll; SetupOpenWindow replaces a 0 with the gacha's Num before it asks
    /// the player.
    /// </summary>
    private int execNum;

    private static GachaMasterDatas Gachas => GachaMasterDatas.GetData();
    private static UserManager User => UserManager.Instance;
    private GachaMasterData Selected => Gachas.GetDataWithId(SelectGachaId)!;

    /// <summary>
    /// UserData is waited for as well, though OnStarted requests only the other two.
    /// </summary>
    public static bool IsRequireData() =>
        DataManager.IsSetup<GachaMasterDatas>() && DataManager.IsSetup<CampaignDatas>() && DataManager.IsSetup<UserData>();

    public void Setup()
    {
        // The greeting is skipped for a player who comes back from the result screen.
        if (SceneController.Instance.GetPrevSceneChangeInfo()?.sceneName != SceneNames.gacha_result_scene)
            AudioManager.Instance.PlayNaviVO("gacha_top");
        gachaTopView.Setup();
        if (TutorialManager.IsOver())
            return;
        TutorialManager.Instance.SetupTutorialController();
        TutorialManager.Instance.Exec();
    }

    /// <summary>A count of 0 stands for the gacha's own.</summary>
    public void OnOpenWindow(int gachaId, int count)
    {
        (SelectGachaId, execNum) = (gachaId, count);
        // GachaTopView.Setup reads this to choose the tab it opens with.
        CacheManager.Instance.Set(CacheManager.CacheKey.GachaTab, gachaId);
        SetupOpenWindow();
        AudioManager.Instance.PlaySE("se_win_open");
    }

    public void SetupOpenWindow()
    {
        if (IsNotEnoughPoint())
        {
            ActiveErrorMessageCoin();
            return;
        }
        var (gacha, price) = (Selected, Gachas.GetAmountByForDiscount(Selected));
        if (execNum == 0)
            execNum = gacha.Num;

        // The tutorial roll costs nothing, so the same balance is passed as before and after.
        if (gacha.Type == GachaType.Tutorial)
            PopupWindow.Show(
                "<color=red>初回無料！</color>",
                User.GetCoin(),
                User.GetCoin(),
                "枚",
                ResourceLoader.ConfirmCoinIcon()
            );
        else if (gacha.UseType == GachaUseType.Point)
            AskForPoints(price * execNum);
        else
            AskForCoins(price, Gachas.IsOnlyPayment(gacha) ? User.GetCoinPay() : User.GetCoin());
    }

    /// <summary>
    /// Before the tutorial is over the answer is false, whatever the balance.
    /// </summary>
    public bool IsNotEnoughPoint()
    {
        // A coin price covers one whole execution, while a point price is for a single draw: 3
        // draws at 200 points need 600.
        var price = Gachas.GetAmountByForDiscount(Selected);
        return TutorialManager.IsOver()
            && Selected.UseType switch
            {
                GachaUseType.PaymentCoin => User.GetCoinPay() < price,
                GachaUseType.Coin => User.GetCoin() < price,
                GachaUseType.Point => User.GetGachaPoint() < price * execNum,
                _ => false,
            };
    }

    public void ActiveErrorMessageCoin() =>
        ErrorMessageEngine.Instance.Disp(
            Selected.UseType == GachaUseType.Point ? ErrorMessageEngine.Type.GachaPoint : ErrorMessageEngine.Type.Coin
        );

    public void OnExecGacha()
    {
        if (IsNotEnoughPoint())
            return;
        AudioManager.Instance.PlaySE("se_decision");
        Gacha();
    }

    public void Gacha() => GachaRollConnection.Roll(SelectGachaId, execNum, ConnectedGachaRoll);

    /// <summary>
    /// Being static, it finds the gacha through the id in the reply and not through the screen's
    /// selection.
    /// </summary>
    public static void ConnectedGachaRoll(GachaRoll.ResponseData reply)
    {
        GachaRollConnection.TakePrizes(reply);
        var gacha = Gachas.GetDataWithId(reply.m_gacha_id)!;
        // The reply holds the balances left after the roll, so they replace the old ones and
        // nothing is subtracted here.
        if (gacha.UseType == GachaUseType.Point)
            User.SetGachaPoint(reply.after_gacha_point);
        else
            User.SetCoin(reply.after_coin_pay, reply.after_coin_free);
        Gachas.UpdateOnlyPayment(gacha);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
        CampaignDatas.GetData().UpdateForGacha(gacha.Id);
        SceneChange.GetInstance().CallGachaPlay();
        TutorialManager.Instance.NextStep();
    }

    /// <summary>
    /// The tab labels and the confirm window both go through here, so they show coins under the
    /// same display limit.
    /// </summary>
    internal static int ShownCoins(int coins) => DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.COIN, coins);

    protected override void OnCreated()
    {
        SceneChange.GetInstance().CurtainCloseWait();
        AudioManager.Instance.PlayBGM("bgm_gacha", MusicFadeRate, false);
    }

    protected override void OnStarted()
    {
        LoadingManager.LoadingStart();
        DataManager.Setup<GachaMasterDatas>(reload: false);
        DataManager.Setup<CampaignDatas>(reload: false);
        StartTask(DataCheck());
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        Setup();
        LoadingManager.LoadingStop();
        // The curtain opens last, so the player doesn't see the tabs before Setup has filled them.
        SceneChange.GetInstance().CurtainOpen();
    }

    /// <summary>
    /// The price is the total for all draws, already multiplied by the caller.
    /// </summary>
    private void AskForPoints(int price) =>
        PopupWindow.Show(
            $"ガチャPを{price}消費して\nガチャをまわします\nよろしいですか？",
            User.GetGachaPoint(),
            User.GetGachaPoint() - price,
            "P",
            ResourceLoader.ConfirmGachaPtIcon()
        );

    /// <summary>
    /// For a paid-only gacha, coins is the paid balance alone. The price is taken from the real
    /// balance, and only the result is converted for display.
    /// </summary>
    private void AskForCoins(int price, int coins) =>
        PopupWindow.Show(
            MiscText.GachaNeedCoin(SelectGachaId, $"コインを{price}枚使用して\nガチャをまわします\nよろしいですか？"),
            ShownCoins(coins),
            ShownCoins(coins - price),
            "枚",
            ResourceLoader.ConfirmCoinIcon()
        );
}
