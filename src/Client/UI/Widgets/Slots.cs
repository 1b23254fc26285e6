namespace Quenmoor.Client.UI;

/// <summary>Fills a fixed row of widgets from a list that may be shorter.</summary>
internal static class Slots
{
    /// <summary>Shows and fills one slot for each value, and hides the rest.</summary>
    public static void Fill<TSlot, TValue>(
        this IReadOnlyList<TSlot> slots,
        IReadOnlyList<TValue> values,
        Action<TSlot, TValue> fill
    )
        where TSlot : Component
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Owner.SetActive(index < values.Count);
            if (index < values.Count)
                fill(slot, values[index]);
        }
    }

    public static void ShowUnits(this IReadOnlyList<SkAnimControllerForUI> figures, IReadOnlyList<int> masterIds) =>
        figures.Fill(masterIds, (figure, id) => figure.SetParamUnit(id));
}
