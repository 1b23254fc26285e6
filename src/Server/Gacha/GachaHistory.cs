namespace Quenmoor.Server.Gacha;

/// <summary>What a player's earlier rolls have used up.</summary>
public sealed class GachaHistory
{
    public bool DiscountUsed;

    /// <summary>The units of the last tutorial roll, which rolling again takes back.</summary>
    public int[] TutorialUnitIds = [];

    /// <summary>The day of the last roll of each once-a-day gacha, by its id.</summary>
    public SortedDictionary<int, int> LastRollDay = [];
}
