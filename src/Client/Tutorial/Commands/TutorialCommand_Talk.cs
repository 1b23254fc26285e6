namespace Quenmoor.Client.Tutorial;

/// <summary>Shows one line in the dialogue box.</summary>
public sealed class TutorialCommand_Talk(StoryLine line) : TutorialCommand_Base
{
    public StoryLine Line => line;

    public override void Exec() => Overlay.SetTutorialStory(new[] { line }.ToScript());

    public override void Finaly() => Overlay.StoryHide();
}
