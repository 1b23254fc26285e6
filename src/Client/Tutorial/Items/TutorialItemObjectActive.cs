namespace Quenmoor.Client.Tutorial;

/// <summary>Marks an object that a script shows or hides.</summary>
public sealed class TutorialItemObjectActive : TutorialItemBase
{
    [Wired]
    public bool m_ActiveFlg;

    public override void Exec() => Owner.SetActive(m_ActiveFlg);
}
