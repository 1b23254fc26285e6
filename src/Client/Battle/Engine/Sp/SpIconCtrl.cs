namespace Quenmoor.Client.Battle;

/// <summary>Passes the animation events of one SP icon on to the row.</summary>
public sealed class SpIconCtrl : Component
{
    public void StateStampVer02Clone() => SpEngine1.Instance.StateStampVer02();

    public void StateStampVer03Clone() => SpEngine1.Instance.StateStampVer03();

    public void SpPlusClone() => SpEngine1.Instance.SpPlus();

    public void IconPlusCheckClone() => SpEngine1.Instance.IconPlusCheck();
}
