namespace Quenmoor.Server.Tutorial;

/// <summary>The tutorial's steps and the player's place in them.</summary>
internal static class TutorialEndpoints
{
    [NewPlayer(order: 1)]
    public static void Begin(Call call) => call.Player.Profile.InTutorial = !call.Options.SkipTutorial;

    [Endpoint("app/tutorial/data")]
    public static TutorialDatas GetSteps(Call call) =>
        new() { Step = (int)call.Player.State<TutorialProgress>().Reached, Datas = [.. call.Master.Get<TutorialMaster>().Steps] };
}
