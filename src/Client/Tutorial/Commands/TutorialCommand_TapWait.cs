namespace Quenmoor.Client.Tutorial;

/// <summary>Waits for a tap anywhere.</summary>
public sealed class TutorialCommand_TapWait : TutorialCommand_Base
{
    public override void Exec() => Overlay.ViewTapArea();

    public override bool IsWait() => true;
}
