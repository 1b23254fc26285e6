namespace Quenmoor.Client.Tutorial;

/// <summary>Shows or hides the next marked object, for good.</summary>
public sealed class TutorialCommand_ObjectActive : TutorialItemCommand<TutorialItemObjectActive>;
