namespace Quenmoor.Client.Tutorial;

/// <summary>Raises the next marked object above the mask.</summary>
public sealed class TutorialCommand_Highlight : TutorialItemCommand<TutorialItemHighlight>
{
    protected override string NoItemText => "オブジェクトが存在しません";
}
