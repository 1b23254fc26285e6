namespace Quenmoor.Client.Party;

/// <summary>The sort button of a stone list.</summary>
public sealed class SortStoneBtn : SortBtn
{
    public static readonly string[] BtnTxtValue = ["獲得", "レア度", "レベル"];

    public override string GetBtnTxtValue(int index) => BtnTxtValue[index];
}
