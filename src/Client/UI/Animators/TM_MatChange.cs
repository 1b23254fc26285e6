/*
 * Sets a label's text together with one of three wired materials. A signed difference is turned
 * into text and style first, and the text overloads all end in the one that writes both to the
 * label. The Change methods swap the material alone and leave the text as it is.
 */
namespace Quenmoor.Client.UI;

/// <summary>Shows a stat difference in the style of a rise, no change or a fall.</summary>
public sealed class TM_MatChange : Component
{
    [Wired]
    public Label attachText = null!;

    [Wired]
    public Material materialRise = null!;

    [Wired]
    public Material materialSame = null!;

    [Wired]
    public Material materialFall = null!;

    public enum MaterialType
    {
        RISE,
        SAME,
        FALL,
    }

    public void SetTextUnitParamDiff(int value)
    {
        // The sign picks the style, and both helpers get a positive number: 5 goes to Plus as 5,
        // -3 goes to Minus as 3, and 0 shows as "(0)".
        var (text, type) = value switch
        {
            > 0 => (MiscText.Plus(value), MaterialType.RISE),
            < 0 => (MiscText.Minus(-value), MaterialType.FALL),
            _ => ("0", MaterialType.SAME),
        };
        SetText($"({text})", type);
    }

    public void SetText(int value, MaterialType type) => SetText(value.ToString(), type);

    public void SetText(string text, MaterialType type)
    {
        // A value outside the enum keeps the material that the label has now.
        attachText.Material = type switch
        {
            MaterialType.RISE => materialRise,
            MaterialType.SAME => materialSame,
            MaterialType.FALL => materialFall,
            _ => attachText.Material,
        };
        attachText.Text = text;
    }

    public void ChangeRise() => attachText.Material = materialRise;

    public void ChangeSame() => attachText.Material = materialSame;

    public void ChangeFall() => attachText.Material = materialFall;
}
