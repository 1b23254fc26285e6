namespace kvt;

/// <summary>Base of the map's panels and rows: views that only raise events, and hide when they are disposed.</summary>
public abstract class MapPanel : KvtUIBehaviour
{
    public override void Dispose()
    {
        RemoveAllListeners();
        Owner.SetActive(false);
    }

    /// <summary>Shows one row for each item, reusing rows by position. <paramref name="setup"/> gets them without listeners.</summary>
    protected static void Refill<TRow, TItem>(
        List<TRow> rows,
        IEnumerable<TItem> items,
        TRow template,
        SceneObject parent,
        Action<TRow, TItem> setup
    )
        where TRow : KvtUIBehaviour
    {
        var count = 0;
        foreach (var item in items)
        {
            if (count == rows.Count)
                rows.Add(template.Owner.Instantiate(parent, $"{count}").Get<TRow>());
            var row = rows[count++];
            row.RemoveAllListeners();
            setup(row, item);
        }
        rows.DestroyAndRemoveRange(count);
    }
}
