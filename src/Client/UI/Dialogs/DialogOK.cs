namespace Quenmoor.Client.UI;

/// <summary>A message to acknowledge. Its button must also call <see cref="DialogBase.OnCloseWindow"/>.</summary>
public class DialogOK : TextDialog
{
    public void OnClick_OK() => Record(DialogResult.DialogResultType.OK);
}
