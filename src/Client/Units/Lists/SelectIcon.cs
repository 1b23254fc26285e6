namespace Quenmoor.Client.Units;

/// <summary>The mark that gives a chosen cell's place in the order of choosing.</summary>
public sealed class SelectIcon : Component
{
    public const int NoNumber = -1;

    [Wired]
    public Label SelectNumberText = null!;

    public void SetNumber(int number)
    {
        SelectNumberText.Text = number.ToString();
        Owner.SetActive(true);
    }

    public void Clear() => Owner.SetActive(false);

    public bool IsSelected() => Owner.ActiveSelf;

    public void SetNumberOrClear(int number)
    {
        if (number == NoNumber)
            Clear();
        else
            SetNumber(number);
    }
}
