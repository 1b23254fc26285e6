/*
 * Ties a list's button to its SortWindow. On creation it registers itself there, so that CloseWin
 * can call SetButtonText, and then shows the stored column and order. The order methods go the
 * other way: they call the window, which saves the order and runs its callback.
 */
namespace Quenmoor.Client.Units;

/// <summary>A list's sort button: it names the column, opens the window and owns the two order buttons.</summary>
public abstract class SortBtn : Component
{
    private const string TextPath = "win/sort_txt";

    [Wired]
    public SortController SortWindow = null!;

    [Wired]
    public ButtonEx AscBtn = null!;

    [Wired]
    public ButtonEx DescBtn = null!;

    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    private Label ButtonText => field ??= Owner.Find(TextPath)!.Get<Label>();

    public abstract string GetBtnTxtValue(int index);

    public void SetButtonText()
    {
        ButtonText.Text = GetBtnTxtValue(SortWindow.GetSaveSortCol());
        ShowOrder(descending: SortWindow.GetSaveSortOrder() == (int)SortController.SortOrderType.Desc);
    }

    public void ChangeToAsc()
    {
        SortWindow.ChoiceUp();
        SetAscBtn();
    }

    public void ChangeToDesc()
    {
        SortWindow.ChoiceDown();
        SetDescBtn();
    }

    public void SetAscBtn() => ShowOrder(descending: false);

    public void SetDescBtn() => ShowOrder(descending: true);

    protected override void OnCreated()
    {
        SortWindow.SetupBtn(this);
        Owner.Get<ButtonEx>().OnPress.AddListener(() => SortWindow.Owner.SetActive(true));
        SetButtonText();
    }

    private void ShowOrder(bool descending)
    {
        // Exactly one of the two is active: the one for the order in force.
        AscBtn.Owner.SetActive(!descending);
        DescBtn.Owner.SetActive(descending);
    }
}
