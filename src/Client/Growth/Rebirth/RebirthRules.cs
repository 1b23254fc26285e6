namespace Quenmoor.Client.Growth;

/// <summary>What an evolution gives back for the rebirths that it resets. The server pays by the same rule.</summary>
public static class RebirthRules
{
    private const int LowestReturningRare = 3;

    public static bool ReturnsItems(int rare) => rare >= LowestReturningRare;

    public static int ReturnedItems(int rare, int expPerStep, int rebirthNum) =>
        ReturnsItems(rare) ? expPerStep * rebirthNum / 2 : 0;
}
