namespace Quenmoor.Client.Units;

/// <summary>The sort button of a unit list.</summary>
public sealed class SortUnitBtn : SortBtn
{
    public static readonly string[] BtnTxtValue = ["獲得", "戦力", "HP", "ATK", "DEF", "レア度", "レベル", "SPD", "図鑑ID"];

    public override string GetBtnTxtValue(int index) => BtnTxtValue[index];
}
