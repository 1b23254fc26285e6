namespace Quenmoor.Client.Modes;

/// <summary>The window in which the player draws three rivals, looks at their parties and picks a fight.</summary>
public sealed partial class PvpRivalSelect : Component
{
    [Wired]
    public RivalSlot[] slots = [];

    [Wired]
    public SceneObject EnemyPartyObj = null!;

    [Wired]
    public SceneObject EnemyPowerWinObj = null!;

    /// <summary>Stands where the rival's party will, until one is chosen.</summary>
    [Wired]
    public SceneObject ChoosePrompt = null!;

    [Wired]
    public SkAnimControllerForUI[] enemyParty = [];

    [Wired]
    public Label selectEnemyPower = null!;

    [Wired]
    public Label selectEnemyName = null!;

    [Wired]
    public Image enemySpdIcon = null!;

    [Wired]
    public Label myPtNum = null!;

    [Wired]
    public Label myPtName = null!;

    [Wired]
    public Image speedIcon = null!;

    [Wired]
    public SceneObject PvpTopWindow = null!;

    [Wired]
    public PartyObjController PartyObjController = null!;

    private readonly List<(ArenaDataManager.ArenaEnemyData Data, PartyStatus Status)> rivals = [];
    private int enemyNum = -1;

    public void Setup()
    {
        PartyObjController.SetChangeAction(DispParty);
        PartyObjController.Setup(null);
        DispParty();
    }

    public void Open()
    {
        PvpTopWindow.SetActive(false);
        Owner.SetActive(true);
        SetEnemyList();
    }

    public void DispParty()
    {
        myPtName.Text = $"パーティ{UserManager.Instance.GetDeckNo()}";
        myPtNum.Text = UnitManager.Instance.CalcTotalPower().ToString();
        speedIcon.Sprite = ResourceLoader.SpeedIcon(UnitManager.Instance.aveSpd);
    }

    public void SetEnemyList()
    {
        selectEnemyName.Text = "";
        ShowSelection(-1);
        Array.ForEach(slots, slot => slot.Owner.SetActive(false));
        new ArenaMatching().OnSuccess<ArenaMatching.ResponseData>(CallbackArenaMatching).Send();
        LoadingManager.LoadingStart();
    }

    public void SelectEnemy(int slot)
    {
        var (rival, status) = rivals[slot];
        ShowSelection(slot);
        enemyParty.ShowUnits(Array.ConvertAll(rival.enemyData, troop => troop.mId));
        enemySpdIcon.Sprite = ResourceLoader.SpeedIcon(status.GetSpdIcon());
        (selectEnemyPower.Text, selectEnemyName.Text) = ($"{status.totalPower}", rival.userName);
    }

    public void BattleStart()
    {
        if (
            enemyNum >= 0
            && (UserManager.Instance.GetBp() >= 1 || Departure.Refuse(ErrorMessageEngine.Type.Bp))
            && !ErrorMessageEngine.Instance.DispIfOverCapacity()
        )
            Departure.Start(BattleMode.BattleType.Arena, rivals[enemyNum].Data.tMemberId);
    }

    protected override void OnEnabled() => BackBtn.Find()?.SetAction(Close, "");

    private void Close()
    {
        Owner.SetActive(false);
        PvpTopWindow.SetActive(true);
    }

    private void ShowSelection(int selected)
    {
        enemyNum = selected;
        EnemyPartyObj.SetActive(selected >= 0);
        EnemyPowerWinObj.SetActive(selected >= 0);
        ChoosePrompt.SetActive(selected < 0);
        foreach (var (index, slot) in slots.Index())
            slot.SelectObj.SetActive(index == selected);
    }

    private void CallbackArenaMatching(ArenaMatching.ResponseData reply)
    {
        rivals.Clear();
        Misc.RandomBox.Clear(reply.datas.Count);
        while (rivals.Count < slots.Length && !Misc.RandomBox.IsEnd())
        {
            var (rival, status) = (reply.datas[Misc.RandomBox.Next()], new PartyStatus());
            status.SetupStatusAddStoneEffect(rival.enemyData, rival.tStones);
            rivals.Add((rival, status));
        }
        slots.Fill(rivals, (slot, rival) => slot.Setup(rival.Data, rival.Status));
        LoadingManager.LoadingStop();
        ArenaWeek.Check(reply.weekNo);
    }
}
