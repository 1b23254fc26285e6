namespace Quenmoor.Client.Tutorial;

// TODO(Tutorial)
/// <summary>Has the tutorial's finger point at its object.</summary>
public class TutorialItemFinger : TutorialItemBase;
