namespace Quenmoor.Client.Party;

/// <summary>Speed grades are compared by a word rather than a figure.</summary>
public static class SpeedDiffExtension
{
    public static void SetSpeedDiff(this TM_MatChange text, int before, int after)
    {
        text.Owner.SetActive(before != after);
        if (after > before)
            text.SetText(MiscText.DiffUp(), TM_MatChange.MaterialType.RISE);
        else if (after < before)
            text.SetText(MiscText.DiffDown(), TM_MatChange.MaterialType.FALL);
    }
}
