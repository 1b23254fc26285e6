namespace Quenmoor.Client.UI;

/// <summary>Marks a button that the back key presses.</summary>
public sealed class BackKeyObserver : Component
{
    /// <summary>Keeps answering the key after it has fired once.</summary>
    [Wired]
    public bool m_NotOneTime;

    /// <summary>Leaves the list when hidden even while another observer is above it.</summary>
    [Wired]
    public bool m_ForceRemoveOnDisable;

    [Wired]
    public bool m_TutorialActive;

    /// <summary>Fires even while its button takes no touches.</summary>
    [Wired]
    public bool m_HiddleBtn;

    public bool tutorialActive => m_TutorialActive;
    public bool hiddleBtn => m_HiddleBtn;

    public bool IsEnable() => Owner.TryGet<ButtonEx>()?.IsEnable() == true;

    public void Exec()
    {
        Owner.TryGet<ButtonEx>()?.OnPress.Invoke();
        if (!m_NotOneTime && Owner.TryGet<BackBtn>() is null)
            BackKeyManager.DelBackKey(this, force: false);
    }

    protected override void OnEnabled() => BackKeyManager.AddBackKey(this);

    protected override void OnDisabled() => BackKeyManager.DelBackKey(this, m_ForceRemoveOnDisable);

    protected override void OnDestroyed() => BackKeyManager.DelBackKey(this, force: true);
}
