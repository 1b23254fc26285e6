/*
 * Ends a training: FinishTraning checks that it is due and sends the request, and
 * ConnectedTraningEnd stores the reply and shows the result. The tutorial sends nothing and builds
 * the reply itself, so both paths finish in the same method.
 */
namespace Quenmoor.Client.Growth;

public sealed partial class TraningProgress
{
    /// <summary>Collects the training once its time is over, and only once.</summary>
    public void FinishTraning()
    {
        if (endCheckFlg || !IsEndTraning())
            return;
        // Set before sending, so that the frames until the reply do not send again; only Setup
        // clears it.
        endCheckFlg = true;
        LoadingManager.LoadingStart();
        if (!TutorialManager.IsOver())
        {
            var points = GetPtPlan(State);
            State.TraningState = TraningUserData.State.NONE;
            ConnectedTraningEnd(
                new()
                {
                    traningData = State,
                    strPoint = points,
                    after_point = UserManager.Instance.GetKyokaPoint() + points,
                }
            );
            return;
        }
        new TraningEnd { Request = new TraningEnd.RequestData { traning_id = State.TraningId } }
            .OnSuccess<TraningEnd.ResponseData>(ConnectedTraningEnd)
            .On(ResponseStatus.ERROR_DEFAULT, TraningEngine.ConnectedErrorTraning)
            .Send();
    }

    private void ConnectedTraningEnd(TraningEnd.ResponseData reply)
    {
        // Looked up first, because the next line replaces the state that names the plan.
        var plan = PlanOf(State);
        UserManager.Instance.SetTraningUserData(reply.traningData);
        // Stored before Show, which reads the new total from UserManager.
        UserManager.Instance.SetKyokaPoint(reply.after_point);
        ClearSelection();
        ItemUseCheck.ForceCancel();
        ItemSameUseCheck.ForceCancel();
        m_TraningVideo.ForceCancel();
        TraningEndWindow.Show(plan, GetUseTeacherItemData(), reply.strPoint);
        LoadingManager.LoadingStop();
    }
}
