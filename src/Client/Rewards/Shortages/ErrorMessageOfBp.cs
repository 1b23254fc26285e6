/*
 * Fills in the battle-point side of the refill popup that ErrorMessageOfAct runs: which item,
 * which tests, which texts and which setter. It keeps no state, so each test reads UserManager
 * afresh.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Offers to refill battle points with a potion or a video.</summary>
public sealed class ErrorMessageOfBp : ErrorMessageOfAct
{
    public override int GetItemId() => ItemData.HEAL_BP_ID;

    protected override bool IsZero() => UserManager.Instance.IsBpZero();

    protected override bool IsMax() => UserManager.Instance.IsBpMax();

    /// <summary>
    /// Shares IsMax, so changing that test changes this one too.
    /// </summary>
    protected override bool IsFullForVideo() => IsMax();

    protected override string GetMaxText() => MiscText.BpMax();

    protected override string GetCautionNotEnoughText() => MiscText.CautionNotEnoughBp();

    protected override string GetConfirmText() => MiscText.ConfirmUseBpItem();

    protected override string GetConfirmNotEnoughText() => MiscText.ConfirmNotEnoughBp();

    protected override void SetValue(int value) => UserManager.Instance.SetBp(value);
}
