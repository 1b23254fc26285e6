namespace Quenmoor.Client.Tutorial;

/// <summary>The scripted first battle.</summary>
// TODO(Tutorial)
public sealed class TutorialBattle : QuestBattle;
