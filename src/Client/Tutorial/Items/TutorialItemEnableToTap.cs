namespace Quenmoor.Client.Tutorial;

/// <summary>Runs the script on as soon as its object is first shown.</summary>
public sealed class TutorialItemEnableToTap : TutorialItemBase
{
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

    protected override void OnStarted() => TutorialEngine.Current?.OnTap();
}
