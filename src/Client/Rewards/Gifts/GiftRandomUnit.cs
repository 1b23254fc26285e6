/*
 * Fills the unit panel, shows the object and fires the animator trigger for the unit's rarity.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Reveals the unit that a random-unit gift turned out to be.</summary>
public sealed class GiftRandomUnit : Component
{
    public const int GrandestRank = 4;

    [Wired]
    public Animator RareAnimator = null!;

    [Wired]
    public UnitInfo UnitInfo = null!;

    /// <summary>
    /// Rarities above 4 share the top trigger: 3 gives "rank3", 6 gives "rank4".
    /// </summary>
    public static string TriggerOf(int rarity) => $"rank{Math.Min(rarity, GrandestRank)}";

    public void Setup(UnitManager.UnitData unit)
    {
        UnitInfo.DispUnit(unit);
        Owner.SetActive(true);
        RareAnimator.SetTrigger(TriggerOf(unit.rare));
    }

    public void PlaySE(string name) => UISounds.Play(name);
}
