namespace Quenmoor.Client.Rewards;

/// <summary>One prize of the login sheet, shown large with its name.</summary>
public sealed class LoginBonusItemDetail : Component
{
    [Wired]
    public Label InsentiveText = null!;

    [Wired(Optional = true)]
    public Label? TitleInsentiveText;

    [Wired]
    public Image InsentiveImage = null!;

    public void Setup(RewardData? prize)
    {
        InsentiveImage.Sprite = prize?.GetImageSprite(RewardData.Size.L);
        InsentiveText.Text = prize?.GetFullName() ?? "";
        TitleInsentiveText?.Text = InsentiveText.Text;
    }
}
