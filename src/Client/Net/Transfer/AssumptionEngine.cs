/*
 * Runs two dialogs: OnWindowOpen begins linking, and OnTitleWindowOpen begins a takeover. Button
 * handlers build a request from the two input fields and send it through Ask or Send, and the
 * reply chooses the next window through ChangeWindow. The fields carry the address and password
 * from step to step, as later requests read them again. A takeover goes from
 * OnTapTitleInputExecButton to OnTapAssumptionExec and TakeOver, and AssumptionComplete then logs
 * in again and rebuilds the user data.
 */
namespace Quenmoor.Client.Net;

/// <summary>
/// The account transfer: linking this game account to an account id, and taking a linked one over from the title.
/// An instance serves one of the two, and has only that one's windows.
/// </summary>
public sealed partial class AssumptionEngine : Component
{
    /// <summary>
    /// An optional field stays null in an instance that lacks the window, so the code reaches it
    /// with "?.".
    /// </summary>
    [Wired(Optional = true)]
    public SceneObject? AlreadyCooperationWindow;

    [Wired(Optional = true)]
    public SceneObject? CooperationInputWindow;

    [Wired(Optional = true)]
    public SceneObject? NodataWindow;

    [Wired(Optional = true)]
    public SceneObject? CheckOverrideWindow;

    [Wired(Optional = true)]
    public SceneObject? CompleteWindow;

    [Wired(Optional = true)]
    public SceneObject? TitleAttentionWindow;

    [Wired(Optional = true)]
    public SceneObject? NotCooperationWindow;

    [Wired(Optional = true)]
    public SceneObject? FirstTimeWindow;

    [Wired(Optional = true)]
    public Label? CooperationMailAddress;

    [Wired]
    public InputField InputAddress = null!;

    [Wired]
    public InputField InputPassword = null!;

    [Wired(Optional = true)]
    public ButtonEx? CooperationExecButton;

    /// <summary>
    /// While linking, this panel shows the account that holds the link and the other shows this
    /// player; in a takeover this one shows this player and the other the linked account.
    /// </summary>
    [Wired]
    public CooperationUser beforeCooperationUser = null!;

    [Wired]
    public CooperationUser afterCooperationUser = null!;

    [Wired(Optional = true)]
    public CooperationUser? cooperationUser;

    [Wired(Optional = true)]
    public CooperationUser? cooperationCompleteUser;

    /// <summary>
    /// Each value is an index into the array in ChangeWindow, so both must list the windows in the
    /// same order.
    /// </summary>
    public enum WindowType
    {
        ALREADY_COOPERATION,
        INPUT_COOPERATION,
        NO_DATA,
        CHECK_OVERRIDE,
        COMPLETE,
        TITLE_ATTENTION,
        NOT_EXIST_COOPERATION_DATA,
        FIRST_TIME,
    }

    /// <summary>
    /// The numbers come from the server as responseType: the first is 1 and the rest count up to 4,
    /// so a value put in between would shift those after it.
    /// </summary>
    public enum ResponseType
    {
        ASSUMPTION_ALREADY_COOPERATION = 1,
        ASSUMPTION_NO_COOPERATION_DATA,
        ASSUMPTION_EXIST_ANOTHER_DATA,
        ASSUMPTION_FIRST_DATA,
    }

    private static UserManager User => UserManager.Instance;

    public static void SetupWithMapTuto() => MapTuto.UpdateAssumption();

    /// <summary>
    /// Hides every window before showing one, so at most one is open. CHECK_OVERRIDE is 3 and picks
    /// the fourth entry, CheckOverrideWindow. If the chosen window is not wired, or the value is
    /// out of range, none is shown.
    /// </summary>
    public void ChangeWindow(WindowType type)
    {
        SceneObject?[] windows =
        [
            AlreadyCooperationWindow,
            CooperationInputWindow,
            NodataWindow,
            CheckOverrideWindow,
            CompleteWindow,
            TitleAttentionWindow,
            NotCooperationWindow,
            FirstTimeWindow,
        ];
        Array.ForEach(windows, window => window?.SetActive(false));
        windows.ElementAtOrDefault((int)type)?.SetActive(true);
    }

    public void OnWindowOpen()
    {
        Owner.SetActive(true);
        // A linked player sees the stored address; anyone else gets empty input fields.
        if (User.IsCooperation())
            CooperationMailAddress?.Text = User.GetAssumptionAddress();
        else
            SetupInputWindow();
        ChangeWindow(User.IsCooperation() ? WindowType.ALREADY_COOPERATION : WindowType.INPUT_COOPERATION);
    }

    public void OnTitleWindowOpen()
    {
        Owner.SetActive(true);
        SetupInputWindow();
        ChangeWindow(WindowType.TITLE_ATTENTION);
    }

    public void OnAddressChanged() => UpdateExecButton();

    public void OnPasswordChanged() => UpdateExecButton();

    public void OnTapChangeAddress() => InputAddress.Focus();

    public void OnTapChangePassword() => InputPassword.Focus();

    public void OnTapSignupButton() => Browser.Open(GameSettings.Get("account_signup_url"));

    /// <summary>
    /// The first step of linking. It may already complete the link, or it may lead to the
    /// confirmation that OnTapOverrideExec answers.
    /// </summary>
    public void OnTapInputExecButton() =>
        Ask<AssumptionCreate.ResponseData>(
            new AssumptionCreate
            {
                Request = new AssumptionCreate.RequestData { address = InputAddress.Text, password = InputPassword.Text },
            },
            reply =>
            {
                // No earlier account holds this account id, so the server's reply already
                // completes the link.
                if (reply.beforeMemberId < 1)
                {
                    CompleteLink(reply.address, reply.getTotalMissionDatas);
                    return;
                }
                beforeCooperationUser.Show(reply.beforeMemberName, reply.beforeMemberLv, reply.beforeMemberLeaderUnitId);
                afterCooperationUser.ShowThisPlayer();
                ChangeWindow(WindowType.CHECK_OVERRIDE);
            }
        );

    /// <summary>
    /// Reads the input fields again, so they must keep their text while the confirmation is open.
    /// </summary>
    public void OnTapOverrideExec() =>
        Ask<AssumptionOverride.ResponseData>(
            new AssumptionOverride
            {
                Request = new AssumptionOverride.RequestData { address = InputAddress.Text, password = InputPassword.Text },
            },
            reply => CompleteLink(reply.address, reply.getTotalMissionDatas)
        );

    /// <summary>
    /// Only looks the account up; the takeover itself waits for OnTapAssumptionExec.
    /// </summary>
    public void OnTapTitleInputExecButton() =>
        Ask<AssumptionGetFerrowID.ResponseData>(
            new AssumptionGetFerrowID
            {
                Request = new AssumptionGetFerrowID.RequestData { address = InputAddress.Text, password = InputPassword.Text },
            },
            ShowLinkedAccount
        );

    /// <summary>
    /// Uses Send and not Ask, because Ask would stop the loading display when the token arrives,
    /// while TakeOver still has a request to make.
    /// </summary>
    public void OnTapAssumptionExec()
    {
        var body = new AssumptionGetUUIDToken.RequestData
        {
            address = InputAddress.Text,
            password = InputPassword.Text,
            osType = User.GetOSType(),
        };
        LoadingManager.LoadingStart();
        Send(
            new AssumptionGetUUIDToken { Request = body }.OnSuccess<AssumptionGetUUIDToken.ResponseData>(reply =>
                TakeOver(reply.token)
            )
        );
    }

    /// <summary>
    /// The rest takes several frames, so it runs as a task and the loading display stays up until
    /// that ends.
    /// </summary>
    public void AssumptionComplete()
    {
        LoadingManager.LoadingStart();
        FrameTaskHost.Instance.StartTask(SetupWithAuthConnection());
    }

    /// <summary>
    /// Replaces the old account's local state with that of the account taken over. The stored
    /// preferences are cleared and saved before the connection is set up and logged in again, and
    /// the user data is requested after the login.
    /// </summary>
    private static IEnumerator SetupWithAuthConnection()
    {
        SubtutorialDatas.UpdateAllView(true);
        PlayerPrefsController.AssumptionClear();
        PlayerPrefsController.Save();
        HttpManager.Instance.Init();
        HttpManager.Instance.Login();
        DataManager.InitializeUserSetup();
        // Waits over as many frames as the data needs; the steps below rely on it being complete.
        yield return Delay.Until(DataManager.IsAllSetup);
        DataManager.FinishInitializeSetup();
        MapTuto.UpdateAssumption();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CallChangerSceneToNum((int)SceneNames.init_scene);
    }

    /// <summary>
    /// Setting the text in code is followed by an explicit update, so the button is disabled
    /// whether or not the fields report the change.
    /// </summary>
    private void SetupInputWindow()
    {
        InputAddress.Text = InputPassword.Text = "";
        UpdateExecButton();
    }

    /// <summary>
    /// Both fields must hold text; spaces count, since nothing is trimmed.
    /// </summary>
    private void UpdateExecButton() => CooperationExecButton?.SetEnable(InputAddress.Text != "" && InputPassword.Text != "");

    /// <summary>
    /// Shared by a direct link and an override. It stores the address first, so the next
    /// OnWindowOpen can show it, and takes over the mission progress that came with the reply.
    /// </summary>
    private void CompleteLink(string address, MissionManager.NMissionUserData[] missions)
    {
        User.SetAssumptionAddress(address);
        MissionManager.Instance.UpdateTotalMission(missions);
        CooperationMailAddress?.Text = address;
        ChangeWindow(WindowType.COMPLETE);
    }

    /// <summary>
    /// Runs inside Ask, which stops the loading display afterwards. A number outside the enum
    /// matches no case and leaves the current window open.
    /// </summary>
    private void ShowLinkedAccount(AssumptionGetFerrowID.ResponseData reply)
    {
        switch ((ResponseType)reply.responseType)
        {
            case ResponseType.ASSUMPTION_ALREADY_COOPERATION:
                ChangeWindow(WindowType.ALREADY_COOPERATION);
                break;
            case ResponseType.ASSUMPTION_NO_COOPERATION_DATA:
                ChangeWindow(WindowType.NOT_EXIST_COOPERATION_DATA);
                break;
            case ResponseType.ASSUMPTION_EXIST_ANOTHER_DATA:
                // This player is what the device holds before the takeover, and the reply's
                // account is what it will hold after it.
                beforeCooperationUser.ShowThisPlayer();
                afterCooperationUser.Show(reply.memberName, reply.memberLv, reply.memberLeaderUnitId);
                ChangeWindow(WindowType.CHECK_OVERRIDE);
                break;
            case ResponseType.ASSUMPTION_FIRST_DATA:
                cooperationUser?.Show(reply.memberName, reply.memberLv, reply.memberLeaderUnitId);
                ChangeWindow(WindowType.FIRST_TIME);
                break;
        }
    }

    /// <summary>
    /// Second half of the takeover, started by the token's reply. It stops the loading display that
    /// OnTapAssumptionExec started, and its body goes out as plain JSON.
    /// </summary>
    private void TakeOver(string token) =>
        Send(
            new AssumptionWithPortalwick
            {
                Request = new AssumptionWithPortalwick.RequestData { authToken = token },
                EncryptFlg = false,
            }.OnSuccess<AssumptionWithPortalwick.ResponseData>(reply =>
            {
                cooperationCompleteUser?.Show(reply.memberName, reply.memberLv, reply.memberLeaderUnitId);
                ChangeWindow(WindowType.COMPLETE);
                LoadingManager.LoadingStop();
            })
        );

    /// <summary>
    /// Wraps a single request in the loading display. The success callback stops it after show has
    /// set up the next window; for the two codes handled in Send, that method stops it.
    /// </summary>
    private void Ask<TReply>(Parameter request, Action<TReply> show)
    {
        LoadingManager.LoadingStart();
        Send(
            request.OnSuccess<TReply>(reply =>
            {
                show(reply);
                LoadingManager.LoadingStop();
            })
        );
    }

    /// <summary>
    /// What the player is told when the server does not check the password at all, since too many wrong ones were tried at the
    /// address: not that it is wrong, but when it will be heard.
    /// </summary>
    public static string TooManyTriesText(int seconds) =>
        $"パスワードの誤りが続いたため\nしばらく受け付けできません。\n{Span(seconds)}後にもう一度お試しください。";

    /// <summary>
    /// Below a minute it gives seconds, at least 1, so 0 reads as 1秒. From 60 on it rounds up to
    /// whole minutes, so 60 gives 1分 and 61 gives 2分, and the player is never told too short a
    /// wait.
    /// </summary>
    private static string Span(int seconds) => seconds < 60 ? $"{Math.Max(seconds, 1)}秒" : $"{(seconds + 59) / 60}分";

    /// <summary>
    /// Adds the two error callbacks that all of this class's requests share, then sends. Callers
    /// set their success callback first, and since each code keeps a single callback, one they set
    /// for these two codes would be replaced.
    /// </summary>
    private void Send(Parameter request) =>
        request
            .On(
                ResponseStatus.ERROR_NONE,
                () =>
                {
                    LoadingManager.LoadingStop();
                    ChangeWindow(WindowType.NO_DATA);
                }
            )
            .On<int>(
                ResponseStatus.ERROR_LIMIT_OVER,
                seconds =>
                {
                    LoadingManager.LoadingStop();
                    ErrorNotice.Show(TooManyTriesText(seconds));
                }
            )
            .Send();
}
