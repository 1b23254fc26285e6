/*
 * Checks that a tutorial step advances only while the active scene matches the one named in its
 * data, and that running a step without a script merely leaves a note.
 */
namespace Quenmoor.Client.Tests.Tutorial;

public sealed class TutorialProgressTests : WorldTest
{
    private readonly TutorialManager tutorial = new();

    public override void Dispose()
    {
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    [Fact]
    public void AStepIsLeftOnlyFromItsOwnScene()
    {
        TutorialDatas.SetupData(
            new() { Step = 1, Datas = [new(), new() { Data = Scenes.Active.Name }, new() { Data = "map_scene" }] }
        );
        tutorial.InitStep();

        tutorial.NextStep();
        // Step 2 belongs to map_scene, which isn't active, so this call changes nothing and the
        // step note stays single.
        tutorial.NextStep();

        Assert.Equal((2, 2), (tutorial.Step, TutorialDatas.GetData().Step));
        Assert.Single(Notes, note => note.Contains("step:2 stepname:map_scene"));
    }

    [Fact]
    public void RunningAStepWithoutAScriptOnlyLogs()
    {
        tutorial.Exec();

        Assert.Single(Notes, note => note.Contains("no script"));
    }
}
