namespace Quenmoor.Client.Tutorial;

/// <summary>The tutorial's steps and the one on which the player stands.</summary>
public sealed class TutorialDatas : AppData<TutorialDatas>
{
    public int Step;
    public List<TutorialData> Datas = [];

    public List<TutorialData> GetDatas => Datas;

    public int GetStep() => Step;

    public void SetStep(int step) => Step = step;

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the steps.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/tutorial/data");
}
