namespace Quenmoor.Client.Battle;

/// <summary>Lets a display's animation pause the battle, start a skill's effect and switch the display's buttons.</summary>
public sealed class TimeCtrl : Component
{
    [Wired(Optional = true)]
    public ButtonEx? CancelBtn;

    [Wired(Optional = true)]
    public ButtonEx? ExcecBtn;

    public void AllStop() => BattleVer3Engine.Instance.BattlePause();

    public void AllStart() => BattleVer3Engine.Instance.BattleResume();

    public void ObjSetFalse() => Owner.SetActive(false);

    public void SkillEfPlay() => BattleVer3Engine.Instance.SkillAct();

    /// <summary>The tutorial's skill cannot be cancelled.</summary>
    public void ButtnEnable()
    {
        if (!BattleMode.IsTutorialBattle())
            CancelBtn?.SetEnable(true);
    }

    public void ButtonDisable()
    {
        if (CancelBtn is null || ExcecBtn is null)
            return;
        CancelBtn.SetEnable(false);
        ExcecBtn.SetEnable(false);
    }
}
