namespace Quenmoor.Client.Tutorial;

/// <summary>A command that uses up the screen's next item of one kind.</summary>
public abstract class TutorialItemCommand<TItem> : TutorialCommand_Base
    where TItem : TutorialItemBase
{
    protected TItem? TargetObject { get; private set; }

    protected virtual string NoItemText => MissingText;

    public override void Exec()
    {
        TargetObject = TutorialManager.Instance.GetLastItem<TItem>();
        if (TargetObject is null)
            Log.Error(NoItemText);
        TargetObject?.Exec();
    }

    public override void Finaly() => TargetObject.OrNull()?.Finaly();
}
