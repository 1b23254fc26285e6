namespace Quenmoor.Client.Tutorial;

/// <summary>Keeps the tutorial's finger on its object.</summary>
public sealed class TutorialItemFinger : TutorialItemBase
{
    /// <summary>The finger's offset from the object, in screen units.</summary>
    [Wired]
    public Vector2 CustomPosition { get; init; }

    /// <summary>The finger's angle in degrees.</summary>
    [Wired]
    public float CustomRotation { get; init; }

    private bool m_Exec;

    public override void Exec()
    {
        base.Exec();
        m_Exec = true;
        UpdatePosition();
        TutorialEngine.Instance.SetFingerRed(TutorialEngine.FingerAngleFor(Owner.ScreenRect(), CustomRotation));
        TutorialEngine.Instance.SetActiveFinger(true);
    }

    protected override void OnLateFrame()
    {
        if (m_Exec)
            UpdatePosition();
    }

    protected override void CustomFinaly() => m_Exec = false;

    private void UpdatePosition()
    {
        if (Camera.Main is not { } camera)
            return;
        var rect = Owner.ScreenRect();
        TutorialEngine.Instance.SetFingerTransformPosition(camera.ScreenToWorldPoint((rect.Center + CustomPosition).WithZ()));
        TutorialEngine.Instance.SetFingerReach(rect);
    }
}
