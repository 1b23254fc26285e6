/*
 * Shows the player's record and lets them change their name and comment. SetSelfProfile gathers
 * the values from the managers into properties, and UpdateView puts these on screen. An edited
 * field goes through Change, which sends the new text and stores it only on success. If the server
 * refuses it, Refuse shows the reason and arranges for the old text to come back.
 */
namespace Quenmoor.Client.Home;

/// <summary>The profile window: the player's record, and the name and comment that they may change.</summary>
public sealed class UserProfile : Component
{
    [Wired]
    public Image LeaderUnitImage = null!;

    [Wired]
    public Label IdText = null!;

    [Wired]
    public Label LvText = null!;

    [Wired]
    public Label TotalPowerText = null!;

    [Wired]
    public Label StartDateText = null!;

    [Wired]
    public Label ArenaTotalWinText = null!;

    [Wired]
    public Label ArenaMaxRankText = null!;

    [Wired]
    public Label ArenaMaxPtText = null!;

    [Wired]
    public Label ArenaTotalBattleText = null!;

    [Wired]
    public Label TowerReachFloorText = null!;

    [Wired]
    public InputField NameInputField = null!;

    [Wired]
    public InputField CommentInputField = null!;

    [Wired]
    public SceneObject UserNameChangeButton = null!;

    public int LeaderUnitMId { get; private set; }
    public string Name { get; private set; } = "";
    public string Id { get; private set; } = "";
    public int Lv { get; private set; }
    public int TotalPower { get; private set; }
    public TimeData StartDate { get; private set; } = new();
    public int ArenaTotalBattleCount { get; private set; }
    public int ArenaTotalWin { get; private set; }
    public int ArenaMaxRank { get; private set; }
    public int ArenaMaxPt { get; private set; }
    public int TowerReachFloor { get; private set; }
    public string Comment { get; private set; } = "";
    /// <summary>
    /// Decides whether the comment can be edited and the rename button shows; UpdateView applies
    /// it.
    /// </summary>
    public bool SelfFlg { get; private set; }

    private static UserManager User => UserManager.Instance;

    public void SetSelfProfile()
    {
        var units = UnitManager.Instance;
        // The current season and the record of earlier battles are kept apart, so the totals below
        // add the two: 120 battles on record and 8 this season show as 128. Best rank and points
        // come from the record alone.
        var (season, record) = (ArenaDataManager.Instance.GetUserArenaData(), ArenaDataManager.Instance.GetUserArenaRecordData());
        // Needs a leader whose unit data is loaded.
        LeaderUnitMId = units.GetUnitData(units.GetLeaderId())!.mId;
        (Name, Comment, Id) = (User.GetUserName(), User.GetComment(), User.GetUserId().ToString());
        (Lv, TotalPower, StartDate) = (User.GetCountryLevel(), units.CalcTotalPower(), User.GetCreateDate());
        (ArenaTotalBattleCount, ArenaTotalWin) = (record.BattleSum + season.AtkNum, record.WinSum + season.WinSum);
        (ArenaMaxRank, ArenaMaxPt) = (record.BestRank, record.BestPoint);
        TowerReachFloor = TowerManager.Instance.GetUserTowerData().currentFloor;
        SelfFlg = true;
        // The limit comes from the synced constants, so it is set at run time; the comment field
        // gets none here and relies on the server's ERROR_OVER answer.
        NameInputField.CharacterLimit = SyncConstDefines.data.USERNAMENUM_MAX;
        UpdateView();
    }

    /// <summary>
    /// Reads only the properties, so they must be set first; changing a property alone doesn't
    /// alter the screen.
    /// </summary>
    public void UpdateView()
    {
        // The illustration is loaded as a material, so the sprite is emptied.
        LeaderUnitImage.Sprite = null;
        LeaderUnitImage.Material = ResourceManager.LoadMaterial(PathUtility.GetUnitIllust(LeaderUnitMId));
        NameInputField.Text = Name;
        IdText.Text = Id;
        LvText.Text = Lv.ToString();
        TotalPowerText.Text = TotalPower.ToString();
        ArenaTotalWinText.Text = ArenaTotalWin.ToString();
        ArenaTotalBattleText.Text = ArenaTotalBattleCount.ToString();
        StartDateText.Text = StartDate.ToDatetimeStringYMD();
        // The current floor is one above the floor reached: 8 is shown as 7階, and 1 as a dash
        // because no floor has been reached yet.
        TowerReachFloorText.Text = TowerReachFloor == 1 ? "-" : $"{TowerReachFloor - 1}階";
        CommentInputField.Text = Comment;
        ArenaMaxRankText.Text = MiscText.ArenaRanking(ArenaMaxRank);
        // The rank is passed along with the points, as the text depends on both.
        ArenaMaxPtText.Text = MiscText.ArenaRankingPoint(ArenaMaxPt, ArenaMaxRank);
        CommentInputField.ReadOnly = !SelfFlg;
        UserNameChangeButton.SetActive(SelfFlg);
    }

    public void NameChange() => NameInputField.Focus();

    public void CommentChange() => CommentInputField.Focus();

    /// <summary>
    /// The request takes the field's text before Change has checked it. If the field is empty,
    /// Change puts the old name back and returns, so that request isn't sent.
    /// </summary>
    public void OnChangedName() =>
        Change(
            NameInputField,
            GetOriginalName(),
            new ParameterHomeUpdateName { Request = new ParameterHomeUpdateName.RequestData { name = NameInputField.Text } },
            User.SetUserName
        );

    /// <summary>
    /// Works like OnChangedName, with one more refusal for a comment that is too long.
    /// </summary>
    public void OnChangedComment() =>
        Change(
            CommentInputField,
            GetOriginalComment(),
            new ParameterHomeUpdateComment
            {
                Request = new ParameterHomeUpdateComment.RequestData { comment = CommentInputField.Text },
            }.On(ResponseStatus.ERROR_OVER, () => Refuse("文字入力数オーバーです", CommentInputField, GetOriginalComment())),
            User.SetComment
        );

    /// <summary>
    /// Read from the user manager and not from Name, so it gives the new name after a successful
    /// change.
    /// </summary>
    public string GetOriginalName() => User.GetUserName();

    public string GetOriginalComment() => User.GetComment();

    /// <summary>
    /// Shared by name and comment; the request must already carry the field's text, and store is
    /// the setter that keeps it locally.
    /// </summary>
    private static void Change(InputField input, string original, Parameter request, Action<string> store)
    {
        // A canceled or emptied edit goes back to the old text, which then equals the original, so
        // nothing is sent.
        if (input.WasCanceled || input.Text == "")
            input.Text = original;
        // Kept in a local so that the success handler stores the text of this edit, even if the
        // field changes before the answer arrives.
        var text = input.Text;
        if (text == original)
            return;
        LoadingManager.LoadingStart();
        request
            .OnSuccess(() =>
            {
                // The local copy changes only after the server has accepted the text, so the two
                // stay in step.
                store(text);
                LoadingManager.LoadingStop();
            })
            .On(ResponseStatus.ERROR_NG_WORD, () => Refuse("使用できない文字が含まれています", input, original))
            .On(ResponseStatus.ERROR_NONE, () => Refuse("入力エラー", input, original))
            .Send();
    }

    private static void Refuse(string reason, InputField input, string original)
    {
        // The loading display was started in Change and has to end on refusal as well as on
        // success.
        LoadingManager.LoadingStop();
        // The old text is put back by the callback handed to the notice, not at once.
        ErrorNotice.Show(reason, () => input.Text = original);
    }

    /// <summary>Renames the player.</summary>
    public sealed class ParameterHomeUpdateName() : Parameter("app/home/update_name")
    {
        /// <summary>
        /// Hides the base class's RequestData of the same name while deriving from it, to add the
        /// field for this request.
        /// </summary>
        public new sealed class RequestData : Parameter.RequestData
        {
            public string name = "";
        }
    }

    /// <summary>Changes the player's comment.</summary>
    public sealed class ParameterHomeUpdateComment() : Parameter("app/home/update_comment")
    {
        public new sealed class RequestData : Parameter.RequestData
        {
            public string comment = "";
        }
    }
}
