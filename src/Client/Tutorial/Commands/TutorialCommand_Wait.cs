namespace Quenmoor.Client.Tutorial;

/// <summary>Waits until a hooked button or a tap-enable item runs the script on.</summary>
public sealed class TutorialCommand_Wait : TutorialCommand_Base
{
    public override void Exec() { }

    public override bool IsWait() => true;
}
