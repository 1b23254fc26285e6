using Ferrowind.ConnectionDatas;

namespace Quenmoor.Client.Gacha;

/// <summary>Lists the prizes of the last roll. In the tutorial the player may roll again until pleased.</summary>
public sealed class GachaResultEngine : SingletonComponent<GachaResultEngine>
{
    [Wired]
    public List<ListUnitEngine> Units = [];

    [Wired]
    public List<GachaResultListItem> Items = [];

    /// <summary>A slot for each prize the screen can show; those beyond the roll's prizes are put away.</summary>
    [Wired]
    public List<SceneObject> Slots = [];

    [Wired]
    public UnitInfo UnitInfoScript = null!;

    [Wired]
    public ItemInfo ItemInfoScript = null!;

    [Wired]
    public SceneObject EnterButton = null!;

    [Wired]
    public GachaRetryCtrl GachaRetryController = null!;

    private static List<GachaMasterData.GetData> Prizes => GachaEngine.Roll.GachaDatas;

    public static string GetUnitNames() =>
        string.Concat(
            from each in Prizes.Index()
            where each.Item.RewardData.type == RewardData.Types.UNIT
            let unit = UnitManager.Instance.GetUnitMData(each.Item.RewardData.DataId)
            select $"{(each.Index == 0 ? "現在：" : "\n　　　")}★{unit.rare}　{unit.name}"
        );

    public void SetupUnits()
    {
        Units.ForEach(cell => cell.Owner.SetActive(false));
        Items.ForEach(cell => cell.Owner.SetActive(false));
        foreach (var (slot, node) in Slots.Index())
            node.SetActive(slot < Prizes.Count);
        foreach (var (slot, prize) in Prizes.Take(Units.Count).Index())
        {
            if (prize.RewardData.type == RewardData.Types.UNIT)
                ShowUnit(Units[slot], prize);
            else if (prize.RewardData.type == RewardData.Types.ITEM)
                ShowItem(Items[slot], prize);
        }
    }

    public void ButtonAction(ListUnitEngine cell) => UnitInfoScript.DispUnit(cell.GetUnitData().mId);

    public void ButtonActionOfItem(GachaResultListItem cell)
    {
        ItemInfoScript.Disp(cell.GetItemData.Id);
        ItemInfoScript.Owner.SetActive(true);
    }

    public void OnEnter()
    {
        if (TutorialManager.IsOver())
        {
            SceneChange.GetInstance().CallGachaTop();
            return;
        }
        EnterButton.SetActive(false);
        GachaRetryController.Owner.SetActive(true);
    }

    // The last roll's units are taken back in the reply, not here.
    public void Retry() => RetryConnection();

    public void RetryConnection()
    {
        var gachaId = GachaEngine.Roll.SelectGachaId;
        GachaRollConnection.Roll(gachaId, GachaMasterDatas.GetData().GetDataWithId(gachaId)!.Num, ConnectedGachaRoll);
    }

    /// <summary>The last roll's units go only now, so that a failed request leaves the player what the server still holds.</summary>
    public static void ConnectedGachaRoll(GachaRoll.ResponseData reply)
    {
        foreach (var prize in Prizes.Where(prize => prize.RewardData.type == RewardData.Types.UNIT))
            UnitManager.Instance.RemoveUnit(prize.TId);
        GachaRollConnection.TakePrizes(reply);
        SceneChange.GetInstance().CallGachaPlay();
    }

    public void RetryFix()
    {
        TutorialManager.Instance.NextStep();
        SceneChange.GetInstance().CallGachaTop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        SceneChange.GetInstance().CurtainOpen();
        if (!TutorialManager.IsOver())
        {
            TutorialManager.Instance.SetupTutorialController();
            TutorialManager.Instance.Exec();
        }
        SetupUnits();
        // The step stays on this screen's own until the roll is kept: a reroll comes back here, and a step moved on now would
        // run the next screen's script over the result.
        EnterButton.SetActive(true);
        GachaRetryController.Owner.SetActive(false);
        GachaRetryController.SetUnitNames(GetUnitNames());
        BackBtn.GetInstance().SetAction(() => SceneChange.GetInstance().CallGachaTop(), "");
    }

    private void ShowUnit(ListUnitEngine cell, GachaMasterData.GetData prize)
    {
        var unit = UnitManager.Instance.GetUnitMData(prize.RewardData.DataId);
        unit.newGetFlg = prize.NewGet;
        cell.Owner.SetActive(true);
        cell.SetUnitParamater(ListUnitEngine.Create(ListUnitScrollEngine.ListTypes.GachaResult, unit));
        cell.SetTapAction(ButtonAction);
    }

    private void ShowItem(GachaResultListItem cell, GachaMasterData.GetData prize)
    {
        cell.Owner.SetActive(true);
        cell.SetItemData(ItemDatas.GetData().GetDataWithId(prize.RewardData.DataId)!);
        cell.SetNewFlg(prize.NewGet);
        cell.SetTapAction(ButtonActionOfItem);
    }
}
