namespace Quenmoor.Client.Tutorial;

// TODO(Tutorial)
/// <summary>Lifts its object above the tutorial's mask.</summary>
public class TutorialItemHighlight : TutorialItemBase;
