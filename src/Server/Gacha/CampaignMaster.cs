/*
 * Loads the weekly campaign rules, checks them once in the constructor and turns them into dated
 * client records on request. A rule holds only weekdays, so InWeek works out the start and end
 * times anew for the week it is given. Running takes the records of the current week and keeps
 * those for one battle type at one instant.
 */
using static Quenmoor.Client.Gacha.CampaignData;

namespace Quenmoor.Server.Gacha;

/// <summary>The battle campaigns that come round every week.</summary>
public sealed class CampaignMaster : IMaster
{
    private sealed record Rule(
        int Id,
        BattleMode.BattleType Battle,
        QuestCampaignData.QuestCampaignType Type,
        int Percent,
        DayOfWeek From,
        DayOfWeek To,
        string MainText,
        string SubText
    );

    private sealed record Rules(Rule[] Campaigns);

    private readonly Rule[] rules;

    public CampaignMaster(MasterSource source)
    {
        rules = [.. source.Index(source.Read<Rules>("Gacha/Data/campaigns.yaml").Campaigns, rule => rule.Id).Values];
        // Running looks at a single week, so a rule that wrapped past Sunday would get an end
        // before its start.
        source.RequireAll(
            rules,
            rule => DaysFromMonday(rule.From) <= DaysFromMonday(rule.To),
            "a campaign ends in the week in which it starts"
        );
        source.RequireAll(
            rules,
            rule => rule is { Percent: > 100, MainText.Length: > 0, SubText.Length: > 0 },
            "a campaign needs both texts and more than 100 percent"
        );
    }

    /// <summary>
    /// The To day counts in full: Friday to Sunday runs from day offset 4 to one second before
    /// offset 7.
    /// </summary>
    public IEnumerable<QuestCampaignData> InWeek(int week) =>
        rules.Select(rule => new QuestCampaignData
        {
            Id = rule.Id,
            CampaignType = rule.Type,
            UpValue = rule.Percent,
            QuestType = rule.Battle,
            MainText = rule.MainText,
            SubText = rule.SubText,
            StartTime = TimeData.CreateTimeData(StartOf(week, rule.From)),
            EndTime = TimeData.CreateTimeData(StartOf(week, rule.To) + JapanTime.SecondsPerDay - 1),
        });

    /// <summary>The campaigns that raise a battle of that kind at that instant; their UpValue is a percentage.</summary>
    public IEnumerable<QuestCampaignData> Running(BattleMode.BattleType battle, long now) =>
        InWeek(JapanTime.Week(now)).Where(campaign => campaign.QuestType == battle && campaign.IsRunningAt(now));

    private static long StartOf(int week, DayOfWeek day) =>
        JapanTime.StartOfWeek(week) + DaysFromMonday(day) * JapanTime.SecondsPerDay;

    /// <summary>
    /// DayOfWeek puts Sunday at 0, so it is moved to the end: Monday gives 0, Saturday 5, Sunday 6.
    /// </summary>
    private static int DaysFromMonday(DayOfWeek day) => day == DayOfWeek.Sunday ? 6 : day - DayOfWeek.Monday;
}
