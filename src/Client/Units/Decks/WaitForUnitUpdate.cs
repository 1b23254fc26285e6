namespace Quenmoor.Client.Units;

/// <summary>Sends the decks when first polled, and holds a scene change back until the server has answered.</summary>
public sealed class WaitForUnitUpdate(Action settled) : WaitCondition
{
    private bool isSent;
    private bool m_WaitSceneChange = true;

    /// <summary>The server will not take the decks. The held scene must give way to wherever the error handler leads.</summary>
    public bool IsFailed { get; private set; }

    public override bool keepWaiting
    {
        get
        {
            if (!isSent)
                Send();
            return m_WaitSceneChange;
        }
    }

    private void Send()
    {
        isSent = true;
        LoadingManager.LoadingStart();
        var request = DeckChangeInfo.CreateRequest();
        HttpManager.Instance.GetErrorHandler().SetUndefinedCallback(request);
        // A time-out is not final: its handler offers to send again.
        foreach (var (code, handle) in request.GetCallback().Where(entry => entry.Key != ResponseStatus.ERROR_TIMEOUT).ToArray())
        {
            request.SetCallbackResult(
                code,
                (www, status) =>
                {
                    handle(www, status);
                    Fail();
                }
            );
        }
        request.OnSuccess(Succeed).Send();
    }

    private void Succeed()
    {
        LoadingManager.LoadingStop();
        Settle();
    }

    private void Fail()
    {
        IsFailed = true;
        Settle();
        // The player record holds the deck number. Should the reload fail too, the next screen finds the units missing and asks again.
        UnitManager.Instance.ClearLoadUserData();
        UserData.Setup();
        UnitUserDataSetup.Setup();
    }

    private void Settle()
    {
        m_WaitSceneChange = false;
        settled();
    }
}
