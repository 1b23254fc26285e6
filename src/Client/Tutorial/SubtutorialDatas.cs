/*
 * Keeps one seen mark for each help page in the player preferences, where 0 means not seen.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Which first-visit help pages the player has seen.</summary>
public static class SubtutorialDatas
{
    /// <summary>
    /// Values run on from 1, so a member put in the middle renumbers those after it; Palace is 11.
    /// </summary>
    public enum Type
    {
        Traning = 1,
        UnitSet,
        Powerup,
        Evo,
        Rebirth,
        Arena,
        Sell,
        Shop,
        PornPowerup,
        Tower,
        Palace,
    }

    public static bool IsView(Type flag) => PlayerPrefsController.LoadSubTuto(flag) != 0;

    public static void UpdateView(Type flag) => PlayerPrefsController.SaveSubTuto(flag, 1);

    /// <summary>
    /// Passing false makes each page count as unseen again.
    /// </summary>
    public static void UpdateAllView(bool isView)
    {
        foreach (var flag in Enum.GetValues<Type>())
            PlayerPrefsController.SaveSubTuto(flag, isView ? 1 : 0);
    }
}
