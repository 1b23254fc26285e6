namespace Quenmoor.Client.Tutorial;

/// <summary>Keeps the tutorial's finger on its object.</summary>
public sealed class TutorialItemFinger : TutorialItemBase
{
    /// <summary>The fingertip's offset from the object's middle, in screen units: to its edge, so that the hand lies beside it.</summary>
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
        TutorialEngine.Instance.SetFingerRed(CustomRotation);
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
        TutorialEngine.Instance.SetFingerTransformPosition(
            camera.ScreenToWorldPoint((Owner.ScreenRect().Center + CustomPosition).WithZ())
        );
    }
}
