namespace Quenmoor.Client.Tutorial;

/// <summary>Switches a button off if it is on, and on if it is off.</summary>
public sealed class TutorialCommand_ButtonEnable(string TargetObjectName) : TutorialCommand_Base
{
    public override void Exec()
    {
        if (SceneObject.FindActive(TargetObjectName)?.TryGet<ButtonEx>() is { } button)
            button.Enabled = !button.Enabled;
        else
            Log.Error($"{MissingText} : {TargetObjectName}");
    }
}
