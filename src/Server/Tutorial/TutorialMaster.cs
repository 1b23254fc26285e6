namespace Quenmoor.Server.Tutorial;

/// <summary>The steps of the tutorial.</summary>
public sealed class TutorialMaster : IMaster
{
    private sealed record Step(TutorialData.TutorialType Type, SceneNames Scene);

    private sealed record Rules(Step[] Steps);

    private const int ScriptedSteps = 15;

    public TutorialMaster(MasterSource source)
    {
        var steps = source.Read<Rules>("Tutorial/Data/tutorial.yaml").Steps;
        source.Require(steps, steps.Length == ScriptedSteps, $"the client's scripts expect {ScriptedSteps} steps");
        Steps = [.. steps.Select(step => new TutorialData { Type = step.Type, Data = $"{step.Scene}" })];
    }

    public IReadOnlyList<TutorialData> Steps { get; }
}
