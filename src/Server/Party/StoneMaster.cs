/*
 * Turns the stone data file into the tables that the client receives and that the server itself
 * rolls from, so both work with the same numbers. The constructor reads the file, checks it
 * against the player limits and only then projects it into rows. Roll makes a stone from a reward
 * row and leaves its amounts to SetGrade, which can also be called on a stone that already has sub
 * effects. Chance comes from the Random that the caller passes in.
 */
using static Quenmoor.Client.Party.StoneEffect;
using static Quenmoor.Client.Party.StoneManager;

namespace Quenmoor.Server.Party;

/// <summary>The stone tables, and the rolling of a stone's effects from them.</summary>
public sealed class StoneMaster : IMaster
{
    private sealed record StoneFile(StoneMData[] Kinds, Effect[] Effects, Rarity[] Rarities, float RecoveryPercent);

    /// <summary>
    /// First and Step make up the main amount, Sub is the base of a sub effect, and NeedRare is the
    /// lowest rarity at which the effect can be drawn as one.
    /// </summary>
    private sealed record Effect(StoneValueTypes Type, float First, float Step, float Sub, int NeedRare);

    /// <summary>
    /// A row's rarity is its place in the file, counted from 1. Origin scales the main amount by
    /// the rarity at which a stone was found, and Odds is indexed by material rarity less 1.
    /// </summary>
    private sealed record Rarity(int Cost, int Sell, int Origin, float[] SubRange, float[] Odds);

    public StoneMaster(MasterSource source)
    {
        var file = source.Read<StoneFile>("Party/Data/stones.yaml");
        var limits = source.Get<PlayerMaster>().Limits;
        // This must come before the projections, which index SubRange and Odds without looking at
        // their lengths.
        Check(source, file, limits);

        (int Rare, Rarity Row)[] rarities = [.. file.Rarities.Select((row, i) => (i + 1, row))];
        Kinds = file.Kinds;
        // A stone's rarity is never below the one it was found at, so the slice pairs rarity 3
        // with found rarities 1, 2 and 3 only.
        MainValues =
        [
            .. from effect in file.Effects
            from now in rarities
            from found in rarities[..now.Rare]
            select MainValue(effect, now.Rare, found, limits.STONELV_MAX),
        ];
        SubValues = [.. file.Effects.Select(SubValue)];
        SubRates = [.. rarities.Select(SubRate)];
        Costs = [.. rarities.Select(Cost)];
        Odds =
        [
            .. from at in rarities
            from material in rarities
            select OddsOf(at.Rare, material.Rare, at.Row.Odds[material.Rare - 1], file.RecoveryPercent),
        ];
        // There is one reward for each kind, weapon and rarity, keyed by id for Roll and for the
        // check of drops. Two equal ids would throw here.
        Rewards = (
            from kind in Kinds
            from weapon in GrowthRules.AllWeapons
            from at in rarities
            select new StoneReward
            {
                id = RewardId(kind.id, (int)weapon, at.Rare),
                mStoneId = kind.id,
                weaponType = (int)weapon,
                rare = at.Rare,
            }
        ).ToDictionary(reward => reward.id);
    }

    public StoneMData[] Kinds { get; }
    public StoneMainValue[] MainValues { get; }
    public StoneSubValue[] SubValues { get; }

    /// <summary>From rarity 1 up.</summary>
    public StoneSubRate[] SubRates { get; }

    /// <summary>The table sent to the client, which finds a row by its rarity and not by its place.</summary>
    public StoneCost[] Costs { get; }
    public StonePowerUp[] Odds { get; }
    public IReadOnlyDictionary<int, StoneReward> Rewards { get; }

    /// <summary>The power-up cost and sale price of a rarity.</summary>
    public StoneCost CostOf(int rare) => Costs.First(row => row.rare == rare);

    /// <summary>
    /// Kind 3, weapon 2 and rarity 4 give 3024. Ids stay distinct while a rarity has one digit and
    /// a weapon at most two.
    /// </summary>
    public static int RewardId(int kind, int weapon, int rare) => kind * 1000 + weapon * 10 + rare;

    /// <summary>A new stone without an id or owner.</summary>
    public TStone Roll(int rewardId, Random random)
    {
        var reward = Rewards[rewardId];
        // The main effect is drawn evenly from all effects, whatever their needRare. getRare has
        // to be set before SetGrade, which finds the main row by it.
        var stone = new TStone
        {
            mStoneId = reward.mStoneId,
            weaponType = reward.weaponType,
            getRare = reward.rare,
            mainType = SubValues[random.Next(SubValues.Length)].type,
        };
        SetGrade(stone, reward.rare, level: 1, random);
        return stone;
    }

    /// <summary>Brings the main amount to that grade and draws the sub effects that the rarity adds; those it has stay.</summary>
    public void SetGrade(TStone stone, int rare, int level, Random random)
    {
        (stone.nowRare, stone.lv) = (rare, level);
        // Single throws when no row fits, which happens when rare is below the stone's getRare.
        stone.mainValue = MainValues
            .Single(row => row.type == stone.mainType && row.rare == rare && row.getRare == stone.getRare)
            .GetLevelValue(level);
        // A new stone may have no sub effects yet, so null counts as empty. The copies replace the
        // stone's arrays once the loop is done.
        List<int> types = [.. stone.subType ?? []];
        List<float> amounts = [.. stone.subValue ?? []];
        while (types.Count < GetSubEffectNum(rare))
        {
            // An effect that the stone already has as a sub effect is left out, so none comes
            // twice, but the main effect is not. Check makes sure that enough effects are open for
            // this list not to run empty.
            var open = Array.FindAll(SubValues, row => row.needRare <= rare && !types.Contains(row.type));
            var (sub, range) = (open[random.Next(open.Length)], SubRates[rare - 1]);
            // The draw picks a percentage within the rarity's range: from 50 to 100, a draw of 0.5
            // takes 75 percent of the base value.
            var amount = sub.value.CalPercentage(float.Lerp(range.rateLow, range.rateHigh, random.NextSingle()));
            types.Add(sub.type);
            // Types up to DefFixUp get whole amounts and the others one decimal. A half goes to
            // the even neighbour, so 6.5 becomes 6.
            amounts.Add(MathF.Round(amount, sub.type <= (int)StoneValueTypes.DefFixUp ? 0 : 1));
        }
        (stone.subType, stone.subValue) = ([.. types], [.. amounts]);
    }

    public DeckStoneEffect EffectOf(TStone[] stones)
    {
        // Finding a kind by its place works only because Check insists that the kinds are in the
        // order of their ids from 1.
        var effect = new DeckStoneEffect(kind => Kinds[kind - 1]);
        effect.Setup(stones);
        return effect;
    }

    private static void Check(MasterSource source, StoneFile file, SyncConstDefines.SyncDefineData limits)
    {
        source.Require(
            file.Kinds,
            file.Kinds.Select(kind => (StoneSetIds)kind.id).SequenceEqual(Enum.GetValues<StoneSetIds>()),
            "the kinds run from 1 to 10"
        );
        // A single stone makes no set, so a limit of 6 would need five values, for 2 to 6 stones.
        source.RequireAll(
            file.Kinds,
            kind => kind.setValues.Length == limits.DECKSTONE_MAX - 1,
            $"setValues cover 2 to {limits.DECKSTONE_MAX} stones"
        );
        source.Index(file.Effects, effect => effect.Type);
        source.RequireAll(
            file.Effects,
            effect => Enum.IsDefined(effect.Type) && effect is { First: > 0, Sub: > 0 },
            "an effect has a type and amounts"
        );
        source.Require(file.Rarities, file.Rarities.Length == limits.STONERARE_MAX, "there is one row to a rarity");
        foreach (var (index, rarity) in file.Rarities.Index())
        {
            // Missing odds give a null length, which equals no number, so they fail the check and
            // do not throw.
            source.Require(
                rarity,
                rarity.Odds?.Length == limits.STONERARE_MAX && rarity.Odds.All(odds => odds is > 0 and <= 100),
                "odds cover every material rarity"
            );
            // The pattern takes exactly two numbers. They may be equal, which fixes the
            // percentage.
            source.Require(
                rarity,
                rarity.SubRange is [> 0 and var low, var high] && low <= high,
                "subRange is a low and a high percentage"
            );
            // SetGrade draws without repeats, so each rarity needs at least as many open effects
            // as it has sub effects.
            source.Require(
                rarity,
                file.Effects.Count(effect => effect.NeedRare <= index + 1) >= GetSubEffectNum(index + 1),
                "too few sub effects are open to this rarity"
            );
        }
    }

    private static StoneSubValue SubValue(Effect effect) =>
        new()
        {
            id = (int)effect.Type,
            type = (int)effect.Type,
            rare = effect.NeedRare,
            value = effect.Sub,
            needRare = effect.NeedRare,
        };

    private static StoneSubRate SubRate((int Rare, Rarity Row) at) =>
        new()
        {
            id = at.Rare,
            rare = at.Rare,
            rateLow = at.Row.SubRange[0],
            rateHigh = at.Row.SubRange[1],
        };

    private static StoneCost Cost((int Rare, Rarity Row) at) =>
        new()
        {
            id = at.Rare,
            rare = at.Rare,
            value = at.Row.Cost,
            sell = at.Row.Sell,
        };

    /// <summary>
    /// Each rarity starts higher by a full rarity's worth of steps. With First 10, Step 2 and 5
    /// levels, rarity 3 starts at 10 + 2 * 5 * 2 = 30, before the found rarity's percentage is
    /// applied to both the start and the step.
    /// </summary>
    private static StoneMainValue MainValue(Effect effect, int rare, (int Rare, Rarity Row) found, int levelsPerRarity) =>
        new()
        {
            id = (int)effect.Type * 100 + rare * 10 + found.Rare,
            type = (int)effect.Type,
            rare = rare,
            getRare = found.Rare,
            value = (effect.First + effect.Step * levelsPerRarity * (rare - 1)).CalPercentage(found.Row.Origin),
            upRate = effect.Step.CalPercentage(found.Row.Origin),
        };

    /// <summary>
    /// The recovery rate is a share of the success rate: a rate of 40 with a recoveryPercent of 50
    /// gives 20.
    /// </summary>
    private static StonePowerUp OddsOf(int rare, int materialRare, float rate, float recoveryPercent) =>
        new()
        {
            id = rare * 10 + materialRare,
            baseRare = rare,
            materialRare = materialRare,
            rate = rate,
            recoveryRate = rate.CalPercentage(recoveryPercent),
        };
}
