namespace Quenmoor.Client.Tutorial;

/// <summary>Marks a button whose press runs the script on.</summary>
public sealed class TutorialItemTapEvent : TutorialItemBase;
