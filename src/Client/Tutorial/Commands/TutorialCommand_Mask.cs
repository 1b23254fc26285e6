namespace Quenmoor.Client.Tutorial;

/// <summary>Dims and blocks the screen for one run.</summary>
public sealed class TutorialCommand_Mask(bool Flg) : TutorialCommand_Base
{
    public override void Exec() => Overlay.SetActiveMaskObject(Flg);

    public override void Finaly() => Overlay.SetActiveMaskObject(false);
}
