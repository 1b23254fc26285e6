namespace Quenmoor.Client.Tutorial;

/// <summary>Points at the next marked object.</summary>
public sealed class TutorialCommand_Finger : TutorialItemCommand<TutorialItemFinger>
{
    // Also when the object has gone with its press, which takes its item along.
    public override void Finaly()
    {
        base.Finaly();
        Overlay.SetActiveFinger(false);
    }
}
