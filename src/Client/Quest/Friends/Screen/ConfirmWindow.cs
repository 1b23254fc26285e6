/*
 * Runs each friend action in two stages. An Open method shows the player with a question and hooks
 * the matching action to trigger; that action sends a request carrying the player's member id. The
 * reply handler then updates FriendManager, shows the outcome in FixWindow or an error, and leaves
 * a redraw of the affected lists on afTrigger. The player and row of the open question stay in
 * nodeData and key throughout, so reply handlers depend on them being unchanged since the request
 * was sent.
 */
using static Quenmoor.Client.Quest.FriendManager;

namespace Quenmoor.Client.Quest;

/// <summary>Asks before any change to the friend lists, makes it, and shows how it went.</summary>
public sealed class ConfirmWindow : KvtBehaviour
{
    private const string Sure = "\n本当によろしいですか？";

    /// <summary>
    /// Covers the statuses that stop an approval; REQUEST_COMPLETE and REQUEST_ERROR_ALREADY are
    /// absent because OnApproved treats both as success.
    /// </summary>
    private static readonly Dictionary<int, (string Text, string Log)> ApprovalRefusals = new()
    {
        [REQUEST_ERROR_FULL_ME] = ("フレンド数が上限に達しているため\n登録できませんでした", "自分のフレンド数が上限"),
        [REQUEST_ERROR_FULL_TO] = ("相手のフレンド数が上限に達しているため\n追加できませんでした", "相手のフレンド数が上限"),
        [REQUEST_ERROR_NODATA] = ("無効なデータです", "不正値"),
    };

    [Wired]
    public Image UnitIcon = null!;

    [Wired]
    public Image RareIcon = null!;

    [Wired]
    public Image IconFrame = null!;

    [Wired]
    public Image WeaponIcon = null!;

    [Wired]
    public Label UserName = null!;

    [Wired]
    public Label Lv = null!;

    [Wired]
    public Label appTime = null!;

    [Wired]
    public Label Info = null!;

    [Wired]
    public Image RemoveUnitIcon = null!;

    [Wired]
    public Image RemoveRareIcon = null!;

    [Wired]
    public Image RemoveIconFrame = null!;

    [Wired]
    public Image RemoveWeaponIcon = null!;

    [Wired]
    public Label RemoveUserName = null!;

    [Wired]
    public Label RemoveLv = null!;

    [Wired]
    public Label RemoveAppTime = null!;

    [Wired]
    public Label InfoAfter = null!;

    [Wired]
    public SceneObject FixWindow = null!;

    [Wired]
    public Label ErrorTxt = null!;

    [Wired]
    public SceneObject ErrorWindow = null!;

    [Wired]
    public FriendEngine FriendEngine = null!;

    [Wired]
    public ButtonEx trigger = null!;

    [Wired]
    public ButtonEx afTrigger = null!;

    private FriendListData nodeData = null!;
    /// <summary>
    /// Position in the manager's list that the row came from, valid while that list stays
    /// unchanged. FriendRequest does not use it, as its row belongs to the search results.
    /// </summary>
    private int key;

    private static FriendManager Friends => FriendManager.Instance;

    public void OpenWindowForRemove(FriendListData data, int row) =>
        Open("上記のユーザーをフレンドからはずします", data, row, RemoveFriend);

    public void OpenWinsowForApp(FriendListData data, int row) =>
        Open("上記のユーザーのフレンド申請を承認します", data, row, AppFriend);

    public void OpenWinsowForDeny(FriendListData data, int row) =>
        Open("上記のユーザーのフレンド申請を断ります", data, row, DenyFriend);

    public void OpenWinsowForCancel(FriendListData data, int row) =>
        Open("上記のユーザーへのフレンド申請を取り消します", data, row, CancelRequest);

    public void OpenWindowForReq(FriendListData data, int row) =>
        Open("上記のユーザーにフレンド申請を行います", data, row, FriendRequest);

    /// <summary>
    /// Removal, denial and cancelling differ just in the request, the list that loses the row and
    /// the redraw; Drop does the rest once the server agrees.
    /// </summary>
    public void RemoveFriend() =>
        Send(
            new FriendRemoveFriend().OnSuccess(() =>
                Drop(Friends.RemoveFriend, "上記のユーザーをフレンドからはずしました", FriendEngine.ReloadNodeForRemove)
            )
        );

    public void DenyFriend() =>
        Send(
            new FriendAppCancel().OnSuccess(() =>
                Drop(Friends.RemoveApp, "上記のユーザーのフレンド申請を断りました", FriendEngine.ReloadNodeForDeny)
            )
        );

    public void AppFriend() => Send(new FriendAddFriend().OnSuccess<FriendAddFriend.ResponseData>(OnApproved));

    public void CancelRequest()
    {
        var request = new FriendRequestCancel().OnSuccess(() =>
            Drop(Friends.RemoveRequest, "上記ユーザーへの\nフレンド申請を取り消しました", FriendEngine.ReloadNodeReq)
        );

        // A failed transfer is reported under the same code, but only the server's own word means that the other side accepted.
        HttpManager.Instance.GetErrorHandler().SetUndefinedCallback(request);
        // Taken before the replacement below, so that the new handler can still pass ordinary
        // failures on to the one that was set.
        var reportFailure = request.GetCallback()[ResponseStatus.ERROR_DEFAULT];
        request.SetCallbackResult(
            ResponseStatus.ERROR_DEFAULT,
            (www, status) =>
            {
                // The status header must repeat the code as a number. Without response data the
                // left side is null, the comparison fails and the case counts as a plain failure.
                if (www.Data?.GetResponseHeader(Protocol.StatusHeader) == $"{(int)status}")
                    OnAlreadyApproved();
                else
                    reportFailure(www, status);
            }
        );
        Send(request);
    }

    public void FriendRequest()
    {
        var request = new FriendRequest().OnSuccess<FriendListData>(sent =>
        {
            LoadingManager.LoadingStop();
            Friends.AddRequest(sent);
            DispAfParam("上記のユーザーにフレンド申請を送りました");
        });
        // Unlike FriendManager.FriendRequest, this also uses the table's log text, and shows the
        // refusal in this window's own error panel.
        foreach (var (status, text, log) in Refusals)
        {
            request.On(
                status,
                () =>
                {
                    LoadingManager.LoadingStop();
                    ShowError(text, log);
                }
            );
        }
        Send(request);
        // Closes without waiting for the reply. The handlers above still work then, because
        // nodeData outlives the closing, and the redraw is already on afTrigger.
        Close(FriendEngine.ReloadNodeReq);
    }

    public void DispParam(FriendListData data, int row)
    {
        (nodeData, key) = (data, row);
        Owner.SetActive(true);
        LeaderIcon.Show(data.leaderUnitMId, UnitIcon, IconFrame, WeaponIcon, RareIcon);
        ShowPlayer(UserName, Lv, appTime);
    }

    public void DispAfParam(string outcome)
    {
        InfoAfter.Text = outcome;
        // Fills a second set of images and labels with the same player, since the outcome panel
        // has its own.
        LeaderIcon.Show(nodeData.leaderUnitMId, RemoveUnitIcon, RemoveIconFrame, RemoveWeaponIcon, RemoveRareIcon);
        ShowPlayer(RemoveUserName, RemoveLv, RemoveAppTime);
        FixWindow.SetActive(true);
    }

    public void RemoveAfTriggers() => afTrigger.OnPress.RemoveAllListeners();

    /// <summary>
    /// Open adds a listener each time, so without this an earlier question's action would run again
    /// along with the next one.
    /// </summary>
    protected override void OnDisabled() => trigger.OnPress.RemoveAllListeners();

    private void Open(string question, FriendListData data, int row, Action confirm)
    {
        Info.Text = question + Sure;
        DispParam(data, row);
        trigger.OnPress.AddListener(confirm);
    }

    private void Close(Action redraw)
    {
        // Clears the redraw of the previous action first, so that one press does not redraw for
        // both.
        RemoveAfTriggers();
        afTrigger.OnPress.AddListener(redraw);
        Owner.SetActive(false);
    }

    private void Send(Parameter request)
    {
        // Each reply handler in this class stops the loading display itself, and a new one has to
        // do the same.
        LoadingManager.LoadingStart();
        request.Request = nodeData.tMemberId;
        request.Send();
    }

    private void Drop(Action<int> removeRow, string outcome, Action redraw)
    {
        LoadingManager.LoadingStop();
        // The row goes before the redraw is hooked up, so the reloaded list has the shorter count.
        removeRow(key);
        DispAfParam(outcome);
        Close(redraw);
    }

    private void OnApproved(FriendAddFriend.ResponseData reply)
    {
        LoadingManager.LoadingStop();
        // Already being friends ends the same way as a fresh approval: the application goes, and
        // AddFriend ignores a member id it knows.
        if (reply.status is REQUEST_COMPLETE or REQUEST_ERROR_ALREADY)
        {
            Friends.RemoveApp(key);
            Friends.AddFriend(nodeData);
            MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
            DispAfParam("上記ユーザーとフレンドになりました");
        }
        else if (ApprovalRefusals.TryGetValue(reply.status, out var refusal))
        {
            ShowError(refusal.Text, refusal.Log);
        }
        // Runs for refusals too, so the question closes whatever the status was.
        Close(FriendEngine.ReloadNodeForApp);
    }

    private void OnAlreadyApproved()
    {
        LoadingManager.LoadingStop();
        ErrorNotice.Show("既に承認されています");
        Friends.RemoveRequest(key);
        RemoveAfTriggers();
        // Redraws at once, because this path shows a notice instead of FixWindow and leaves
        // nothing on afTrigger.
        FriendEngine.ReloadNodeReq();
        Owner.SetActive(false);
    }

    private void ShowPlayer(Label name, Label level, Label date)
    {
        (name.Text, level.Text) = (nodeData.userName, MiscText.UserLevel(nodeData.lv));
        // The last login takes precedence if both dates are present; FriendNode decides by which
        // date object its list shows.
        if (nodeData.modifiedDate is not null)
            date.Text = nodeData.GetLastLoginText();
        else if (nodeData.appTime is not null)
            date.Text = FriendNode.AppTimeText(nodeData);
    }

    private void ShowError(string text, string log)
    {
        ErrorTxt.Text = text;
        ErrorWindow.SetActive(true);
        Log.Error(log);
    }
}
