/*
 * Loads the tutorial's steps, its training plan and its time-skip item, and checks them once in
 * the constructor. TutorialEndpoints sends the steps to the client and books the plan and item at
 * the end; the order of the steps matters, because checkpoints are indexes into them.
 */
namespace Quenmoor.Server.Tutorial;

/// <summary>The steps of the tutorial.</summary>
public sealed class TutorialMaster : IMaster
{
    private sealed record Step(TutorialData.TutorialType Type, SceneNames Scene);

    private sealed record Rules(Step[] Steps, int TrainingPlan, int SkipItem);

    private const int ScriptedSteps = 15;

    public TutorialMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Tutorial/Data/tutorial.yaml");
        var plan = source.Get<TrainingMaster>().Plans.Datas.Find(each => each.Id == rules.TrainingPlan);
        var item = source.Get<ItemMaster>().Find(rules.SkipItem);
        // A comparison with null is false, so this check also catches an unknown item or plan,
        // which is why the plan needs no test below.
        source.Require(rules, item?.Value > plan?.Time, "the time-skip item must be longer than the training plan");
        (TrainingPlan, SkipItem) = (plan!, rules.SkipItem);

        var steps = rules.Steps;
        source.Require(steps, steps.Length == ScriptedSteps, $"the client's scripts expect {ScriptedSteps} steps");
        Steps = [.. steps.Select(step => new TutorialData { Type = step.Type, Data = $"{step.Scene}" })];
    }

    public IReadOnlyList<TutorialData> Steps { get; }
    public TraningData TrainingPlan { get; }
    public int SkipItem { get; }
}
