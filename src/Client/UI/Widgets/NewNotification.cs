namespace Quenmoor.Client.UI;

/// <summary>A badge that shows a count, or only a mark.</summary>
public sealed class NewNotification : Component
{
    [Wired(Optional = true)]
    public Label? NotificationNumberText;

    /// <summary>Hides the badge below 1. A badge that is only a mark ignores counts.</summary>
    public void SetNewNotification(int number)
    {
        if (NotificationNumberText is null)
            return;
        if (number >= 1)
            NotificationNumberText.Text = number.ToString();
        SetNewNotification(number >= 1);
    }

    public void SetNewNotification(bool flg) => Owner.SetActive(flg);

    public int GetNewNotification() => int.TryParse(NotificationNumberText?.Text, out var number) ? number : 0;
}
