/*
 * Calls TutorialEnd on the shared engine and stops the run there.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Ends the tutorial.</summary>
public sealed class TutorialCommand_End : TutorialCommand_Base
{
    public override void Exec() => Overlay.TutorialEnd();

    public override bool IsWait() => true;
}
