namespace Quenmoor.Client.Tutorial;

/// <summary>The tutorial's steps and the one on which the player stands.</summary>
public sealed class TutorialDatas : AppData<TutorialDatas>
{
    public int Step;
    public List<TutorialData> Datas = [];

    public List<TutorialData> GetDatas => Datas;

    public int GetStep() => Step;

    public void SetStep(int step) => Step = step;

    /// <summary>
    /// Fetches the steps again and moves on to the server's step when the device is behind it: a step whose request reached the
    /// server is booked there even when its reply was lost, and cannot be played again on what the server now holds. Steps that
    /// only the device has played are played again from the one it stands on.
    /// </summary>
    public static void CatchUp(Action then) =>
        new Parameter()
            .OnSuccess<TutorialDatas>(booked =>
            {
                if (IsSetup())
                    booked.Step = Math.Max(booked.Step, GetData().Step);
                SetupData(booked);
                then();
            })
            .Send();

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the steps.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/tutorial/data");
}
