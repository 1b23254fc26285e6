/*
 * Steps through the figures on each ChangeValue, updates its own label and tells the list through
 * one delegate. Enabling it reloads the stored figure without calling the delegate.
 */
namespace Quenmoor.Client.Units;

/// <summary>Cycles the figure that a list's cells show.</summary>
public sealed class ViewParamBtn : Component
{
    /// <summary>
    /// The number of UnitType members, which holds only while Total is the last one.
    /// </summary>
    private const int valueNum = (int)UnitType.Total + 1;

    [Wired]
    public Type ButtonType;

    [Wired]
    public bool IsSave = true;

    [Wired]
    public Label valueTxt = null!;

    private Action<int>? DelegateChange;
    private int nowType;

    public enum Type
    {
        Unit,
        Stone,
    }

    public enum UnitType
    {
        Lv,
        Atk,
        Hp,
        Def,
        Spd,
        Total,
    }

    public enum StoneType
    {
        Lv,
    }

    public void SetDelegateChange(Action<int> action) => DelegateChange = action;

    public void ChangeValue()
    {
        // Wraps around: from Spd, 4, to Total, 5, and then (5 + 1) % 6 = 0, which is Lv.
        Disp((nowType + 1) % valueNum);
        if (ButtonType == Type.Unit && IsSave)
            PlayerPrefsController.SaveDispUnitParamType(nowType);
        // Called after Disp and the save, so a listener finds the new figure in both.
        DelegateChange?.Invoke(nowType);
    }

    protected override void OnEnabled() =>
        Disp(
            ButtonType == Type.Unit
                ? PlayerPrefsController.LoadDispUnitParamType()
                : PlayerPrefsController.LoadDispStoneParamType()
        );

    private void Disp(int type)
    {
        nowType = type;
        valueTxt.Text =
            ButtonType == Type.Unit ? MiscText.ViewParamUnit((UnitType)type) : MiscText.ViewParamStone((StoneType)type);
    }
}
