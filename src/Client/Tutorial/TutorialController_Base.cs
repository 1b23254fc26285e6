namespace Quenmoor.Client.Tutorial;

/// <summary>The script of one tutorial step.</summary>
public abstract class TutorialController_Base : Component
{
    // TODO(Tutorial)
    public virtual void Setup() { }
}
