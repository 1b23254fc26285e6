namespace Quenmoor.Client.Tutorial;

// TODO(Tutorial)
/// <summary>Marks a button or panel that a tutorial script points at.</summary>
public abstract class TutorialItemBase : Component;
