namespace Quenmoor.Client.Tutorial;

/// <summary>Lets the press of the next marked button run the script on.</summary>
public sealed class TutorialCommand_TapEvent(Action action) : TutorialItemCommand<TutorialItemTapEvent>
{
    private ButtonEx? button;

    public override void Exec()
    {
        base.Exec();
        button = TargetObject?.Owner.TryGet<ButtonEx>();
        if (TargetObject is not null && button is null)
            Log.Error("ボタン(ButtonEx)がありません");
        button?.OnPress.AddListener(action);
    }

    public override void Finaly()
    {
        button?.OnPress.RemoveListener(action);
        base.Finaly();
    }
}
