namespace Quenmoor.Client.Modes;

/// <summary>Lets the player choose how many times to exchange, confirms it and sends it.</summary>
public sealed class ExchangeConfirmWindow : WindowControler
{
    public const int MostAtOnce = 999;

    [Wired]
    public SceneObject SelectNumObj = null!;

    [Wired]
    public SceneObject ConfirmObj = null!;

    [Wired]
    public SceneObject LimitNumObj = null!;

    [Wired]
    public Label NeedCoinNumTxt = null!;

    [Wired]
    public Label LimitNumTxt = null!;

    [Wired]
    public Label selectNumTxt = null!;

    [Wired]
    public Label ConItemNameTxt = null!;

    [Wired]
    public Label AcvBefNum = null!;

    [Wired]
    public Label AcvAfNum = null!;

    [Wired]
    public ButtonEx addBtn = null!;

    [Wired]
    public ButtonEx subBtn = null!;

    [Wired]
    public ExchangerEngine ExchangerEngine = null!;

    [Wired]
    public ExchangeComplete ExchangeComplete = null!;

    [Wired]
    public ExchangeConfirmItemInfo ExchangeItemInfo = new();

    [Wired]
    public int selectMax = MostAtOnce;

    [Wired]
    public int rareVoiceNeedNum = 1000;

    private ExchangeItem ExItemData = null!;
    private int exNum = 1;

    private bool HasChoice => ExItemData.IsNonLimit() || ExItemData.limitNum > 1;

    private int MostExchanges =>
        Math.Min(
            Math.Min(selectMax, ArenaWeek.Medals / ExItemData.needPoint),
            ExItemData.IsNonLimit() ? int.MaxValue : ExItemData.limitNum
        );

    public void SetupForConfirm(ExchangeItem data)
    {
        ExItemData = data;
        ExchangeComplete.Owner.SetActive(false);
        LimitNumObj.SetActive(!data.IsNonLimit());
        ExchangeItemInfo.Setup(data.reward, 0);
        (ConItemNameTxt.Text, LimitNumTxt.Text, AcvBefNum.Text) = (
            data.reward.GetName(),
            $"{data.limitNum}",
            ArenaWeek.MedalText(ArenaWeek.Medals)
        );
        ShowView(confirming: !HasChoice, data.needPoint);
        SetCount(1);
    }

    public void PushPlus() => SetCount(exNum + 1);

    public void PushMinus() => SetCount(exNum - 1);

    public void PushOkBtn()
    {
        if (ConfirmObj.ActiveSelf)
            DoExchange();
        else
            DispConfirm();
    }

    public void PushNoBtn()
    {
        if (ConfirmObj.ActiveSelf && HasChoice)
            ShowView(confirming: false, ExItemData.needPoint);
        else
            WindowCloseAnimation();
    }

    private static void ErrorVaridateExchangeExec()
    {
        LoadingManager.LoadingStop();
        var changer = SceneChange.GetInstance();
        if (TimeManager.Instance.GetLastLoadTime().Day == TimeData.CreateTimeDataFromNow().Day)
            ErrorNotice.Show("ロード中にエラーが発生しました。\nボタンを押すとホーム画面に戻ります。", changer.CallHomeScene);
        else
            ErrorNotice.Show("日付が変わりました。\nデータ再取得のためタイトルに戻ります。", changer.CallTitleScene);
    }

    private void SetCount(int count)
    {
        exNum = Math.Clamp(count, 1, Math.Max(MostExchanges, 1));
        (selectNumTxt.Text, AcvAfNum.Text) = ($"{exNum}", ArenaWeek.MedalText(ArenaWeek.Medals - ExItemData.GetNeedNum(exNum)));
        subBtn.SetEnable(exNum > 1);
        addBtn.SetEnable(exNum < MostExchanges);
    }

    private void DispConfirm()
    {
        ConItemNameTxt.Text = ExchangeConfirmItemInfo.NameWithCount(ExItemData.reward, exNum);
        ShowView(confirming: true, ExItemData.GetNeedNum(exNum));
    }

    // Opening the window afresh tells the player that its question has changed.
    private void ShowView(bool confirming, int price)
    {
        Owner.SetActive(false);
        SelectNumObj.SetActive(!confirming);
        ConfirmObj.SetActive(confirming);
        NeedCoinNumTxt.Text = $"{price}";
        WindowOpen();
    }

    private void DoExchange()
    {
        LoadingManager.LoadingStart();
        new ExchangeExec
        {
            Request = new ExchangeExec.RequestData { id = ExItemData.id, num = exNum },
        }
            .OnSuccess<ExchangeExec.ResponseData>(ConnectedExchangeExec)
            .On(ResponseStatus.ERROR_DATABASE, ErrorVaridateExchangeExec)
            .Send();
    }

    private void ConnectedExchangeExec(ExchangeExec.ResponseData reply)
    {
        UserManager.Instance.UpdateItemData(reply.updateItems);
        ExItemData.limitNum = reply.num;
        var gift = new RewardData();
        gift.CopyParamater(ExItemData.reward);
        gift.Num *= exNum;
        GiftDatas.AddRewardData(gift, "交換所");
        ExchangerEngine.Refresh();
        LoadingManager.LoadingStop();
        ExchangeComplete.Setup(ExItemData.reward, exNum);
        WindowCloseAnimation();
        AudioManager.Instance.PlayNaviVO(ExItemData.needPoint < rareVoiceNeedNum ? "pvp_change" : "pvp_rare");
    }
}
