namespace Quenmoor.Client.Tutorial;

// TODO(Tutorial)
/// <summary>Moves the tutorial on when its button is pressed.</summary>
public class TutorialItemTapEvent : TutorialItemBase;
