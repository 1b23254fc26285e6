/*
 * Turns the rows of login.yaml into the sheet that LoginBonusEndpoints pays from day by day, and
 * the welcome gifts that GiftEndpoints sends to a new player.
 */
namespace Quenmoor.Server.Rewards;

/// <summary>The login sheet and the gifts that welcome a new player.</summary>
public sealed class LoginMaster : IMaster
{
    private sealed record Rules(Prize[] Sheet, string WelcomeText, Prize[] Welcome);

    public LoginMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Rewards/Data/login.yaml");
        // The day comes from a prize's position, so inserting one shifts all later days. The first
        // prize is day 1, matching SheetDay, which also counts from 1.
        Sheet = new()
        {
            Datas =
            [
                .. source
                    .Prizes(rules, rules.Sheet)
                    .Select(
                        (prize, index) =>
                            new LoginBonusMasterData.Data
                            {
                                Id = index + 1,
                                Day = index + 1,
                                Reward = prize,
                            }
                    ),
            ],
        };
        WelcomeText = rules.WelcomeText;
        // Prizes insists on at least one entry, so an empty welcome list fails at loading.
        Welcome = source.Prizes(rules, rules.Welcome);
    }

    public LoginBonusMasterData Sheet { get; }
    public string WelcomeText { get; }
    public IReadOnlyList<RewardData> Welcome { get; }
}
