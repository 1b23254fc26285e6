/*
 * Loads the training plans from the data sheet, checks them and turns them into the form that the
 * client fetches, with hours converted to seconds.
 */
namespace Quenmoor.Server.Growth;

/// <summary>The training plans.</summary>
public sealed class TrainingMaster : IMaster
{
    private sealed record Plan(int Id, string Name, int Hours, int Points, string Description, string[] Lines);

    private sealed record Rules(Plan[] Plans);

    private const int SecondsPerHour = 3600;

    public TrainingMaster(MasterSource source)
    {
        var plans = source.Index(source.Read<Rules>("Growth/Data/training.yaml").Plans, plan => plan.Id).Values;
        source.RequireAll(
            plans,
            plan => plan is { Id: > 0, Hours: > 0, Points: > 0, Lines.Length: > 0 },
            "a plan needs an id, hours, points and a line"
        );
        var items = source.Get<ItemMaster>();
        // The longest skip among the starting items for which IsUseSame holds; the appended 0
        // keeps Max from throwing when there are none. Find cannot miss, because ItemMaster has
        // already checked that the stock names known items.
        int longestSkip = items
            .StartingStock.Keys.Select(id => items.Find(id)!)
            .Where(item => item.IsUseSame())
            .Select(item => item.Value)
            .Append(0)
            .Max();
        // The comparison is strict: a plan of 8 hours is 28800 seconds and needs an item worth at
        // least 28801.
        source.RequireAll(
            plans,
            plan => plan.Hours * SecondsPerHour < longestSkip,
            "the tutorial needs a starting item that skips the whole plan"
        );
        Plans = new()
        {
            Datas =
            [
                .. plans.Select(plan => new TraningData
                {
                    Id = plan.Id,
                    Name = plan.Name,
                    Time = plan.Hours * SecondsPerHour,
                    PowerPt = plan.Points,
                    Description = plan.Description,
                    NaviTexts = plan.Lines,
                }),
            ],
        };
    }

    public TraningDatas Plans { get; }
}
