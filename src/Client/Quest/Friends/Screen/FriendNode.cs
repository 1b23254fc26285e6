/*
 * Fills one row with a player's leader, name, level and date, and passes button presses on to
 * ConfirmWindow. One of the SetDisp methods must choose the visible parts first, since
 * SetParamator looks at them to decide which date to write. A row can be given another player at
 * any time, so the button handlers use the player and position set last.
 */
using FriendListData = Quenmoor.Client.Quest.FriendManager.FriendListData;

namespace Quenmoor.Client.Quest;

/// <summary>One player's row on the friend screen. Each list shows its own choice of the row's dates and buttons.</summary>
public sealed class FriendNode : Component, IDetailUnitData
{
    [Wired]
    public Image UnitImage = null!;

    [Wired]
    public Image UnitRareImage = null!;

    [Wired]
    public Image UnitPosFrameImage = null!;

    [Wired]
    public Image UnitWeaponImage = null!;

    [Wired]
    public Label FriendName = null!;

    [Wired]
    public Label FriendLv = null!;

    [Wired]
    public Label AppDate = null!;

    [Wired]
    public Label LoginDate = null!;

    [Wired]
    public SceneObject DateObj = null!;

    [Wired]
    public SceneObject LoginDateObj = null!;

    [Wired]
    public SceneObject RemoveBtnObj = null!;

    [Wired]
    public SceneObject CancelBtnObj = null!;

    [Wired]
    public SceneObject YesBtnObj = null!;

    [Wired]
    public SceneObject NoBtnObj = null!;

    [Wired]
    public SceneObject ReqBtnObj = null!;

    private FriendListData nodeData = null!;
    private int count;

    /// <summary>
    /// Looked up at each press, starting from the active screen object named by
    /// FriendEngine.ObjectName; renaming that object or the window's object breaks the buttons.
    /// </summary>
    private static ConfirmWindow Confirm =>
        SceneObject.FindActive(FriendEngine.ObjectName)!.Find(nameof(ConfirmWindow))!.Get<ConfirmWindow>();

    /// <summary>
    /// Shared with ConfirmWindow, so the row and the question word the application date alike.
    /// </summary>
    public static string AppTimeText(FriendListData data) => $"申請日時 {data.appTime}";

    public void SetDispList() => ShowOnly(RemoveBtnObj, LoginDateObj);

    public void SetDispApp() => ShowOnly(DateObj, YesBtnObj, NoBtnObj);

    public void SetDispReq() => ShowOnly(CancelBtnObj, RemoveBtnObj, DateObj);

    public void SetDispSearch() => ShowOnly(ReqBtnObj, LoginDateObj);

    public void SetParamator(FriendListData data, int row)
    {
        (nodeData, count) = (data, row);
        LeaderIcon.Show(data.leaderUnitMId, UnitImage, UnitPosFrameImage, UnitWeaponImage, UnitRareImage);
        (FriendName.Text, FriendLv.Text) = (data.userName, MiscText.UserLevel(data.lv));
        // Rows of applications and requests show DateObj and get the application time; friends and
        // search results show LoginDateObj and get the last login. A missing date leaves its label
        // untouched.
        if (DateObj.ActiveSelf && data.appTime is not null)
            AppDate.Text = AppTimeText(data);
        else if (LoginDateObj.ActiveSelf && data.modifiedDate is not null)
            LoginDate.Text = data.GetLastLoginText();
    }

    public void FriendRemoveCon() => Confirm.OpenWindowForRemove(nodeData, count);

    public void FriendAppCon() => Confirm.OpenWinsowForApp(nodeData, count);

    public void FriendDenyCon() => Confirm.OpenWinsowForDeny(nodeData, count);

    public void FriendCancelCon() => Confirm.OpenWinsowForCancel(nodeData, count);

    public void FriendReqCon() => Confirm.OpenWindowForReq(nodeData, count);

    public DetailViewer.Type DetailType() => DetailViewer.Type.Unit;

    /// <summary>
    /// The unit that came with the player's record, whereas DetailUnitMData looks up the general
    /// entry by the leader's id.
    /// </summary>
    public UnitManager.UnitData? DetailUnitData() => nodeData.unitData;

    public UnitManager.UnitMasterData? DetailUnitMData() => UnitManager.Instance.GetUnitMasterData(nodeData.leaderUnitMId);

    /// <summary>
    /// Sets all seven parts on each call, so nothing is left over from an earlier layout:
    /// SetDispApp turns three on and four off. A new part has to join this array or it will not be
    /// switched.
    /// </summary>
    private void ShowOnly(params SceneObject[] shown) =>
        Array.ForEach(
            [DateObj, LoginDateObj, RemoveBtnObj, CancelBtnObj, YesBtnObj, NoBtnObj, ReqBtnObj],
            part => part.SetActive(shown.Contains(part))
        );
}
