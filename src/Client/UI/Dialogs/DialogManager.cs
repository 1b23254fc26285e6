namespace Quenmoor.Client.UI;

/// <summary>
/// Shows one modal dialog at a time. A request made while one is up is dropped, callback and all, even when forced: the player's
/// own confirmations and questions come here. The notices whose loss would hang a screen or hide a refusal wait for their turn in
/// <see cref="ErrorNotice"/> instead: a request's error and its way back, the question whether to send a request again, a refused
/// password, a refused battle, gift, exchange, purchase, name or friend request, a closed daily stage, a potion refused at full
/// stamina, a new day or arena week that sends the player to the title, the logo's plea for permissions, the error and
/// maintenance notices of the start, the question whether to download, and the map's word that new areas are coming. These are
/// dropped with their screen. A full disk and a damaged download are about the device, and wait across changes of screen.
/// </summary>
public sealed class DialogManager : SingletonComponent<DialogManager>
{
    public const string LocalTemplatePath = "Prefabs/Manager/DialogManagerLocal";
    public const string BundledTemplatePath = "Prefabs/Manager/DialogManager";

    [Wired]
    public Camera m_DialogCamera = null!;

    [Wired]
    public Canvas m_DialogCanvas = null!;

    [Wired]
    public DialogList m_DialogList = new();

    private DialogResult lastDialogResult = new();
    private DialogBase? activeDialog;
    private bool hasShownOK;

    public enum DialogType
    {
        OK,
        LONG_TEXT_OK,
        YES_NO,
    }

    /// <summary>Builds the manager from the built-in template or, replacing it, from the downloaded one.</summary>
    public static void Create(bool isServer)
    {
        if (isServer)
            ReplaceWithBundled();
        else if (!IsInstance())
            BuiltIn.Load<SceneObject>(LocalTemplatePath)!.Instantiate().Name = "DialogManagerLocal";
    }

    public static void PreDialogEnable() => SetCameraActive(true);

    public static void PreDialogDisable() => SetCameraActive(false);

    /// <summary>Whether a request made now would be shown.</summary>
    public bool IsEnableDialog() => activeDialog is null;

    public DialogResult GetDialogResult() => lastDialogResult;

    public void CreateOK(string text, Action<DialogResult>? callback = null, bool force = false)
    {
        if (CreateDialog(DialogType.OK, text, callback) is { } dialog)
            StartTask(DispDialog(dialog));
    }

    public void CreateLongTextOK(string text, Action<DialogResult>? callback = null, bool force = false) =>
        CreateDialog(DialogType.LONG_TEXT_OK, text, callback)?.Owner.SetActive(true);

    public void CreateYesNo(string text, Action<DialogResult>? callback = null, bool force = false) =>
        CreateDialog(DialogType.YES_NO, text, callback)?.Owner.SetActive(true);

    /// <summary>Takes the dialog down without running its callback.</summary>
    public void CloseDialog()
    {
        if (activeDialog is { } dialog)
        {
            dialog.Owner.SetActive(false);
            lastDialogResult = dialog.GetDialogResult();
            activeDialog = null;
        }
        PreDialogDisable();
    }

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        KeepAcrossScenes();
        PreDialogDisable();
    }

    private static void ReplaceWithBundled()
    {
        Log.Debug("ダイアログマネージャーの再読込");
        var load = PersistentTemplate.LoadTemplate(BundledTemplatePath);
        if (load?.GetAsset<SceneObject>() is { } template)
        {
            DestroyInstance();
            template.Instantiate();
        }
        else
        {
            Log.Error($"The template \"{BundledTemplatePath}\" could not be loaded; the built-in dialogs stay.");
        }
        load?.Unload();
    }

    private static void SetCameraActive(bool active)
    {
        if (Current is { } manager)
            manager.m_DialogCamera.Owner.SetActive(active);
        else
            Log.Debug("dialogManagerが見つかりません");
    }

    private TextDialog? CreateDialog(DialogType type, string text, Action<DialogResult>? callback)
    {
        if (!IsEnableDialog() || m_DialogList.GetDialogBase(type) is not { } dialog)
            return null;
        PreDialogEnable();
        dialog.SetText(text);
        dialog.callback = callback;
        activeDialog = dialog;
        return dialog;
    }

    // An OK dialog often follows another from its callback, so all but the first wait for that frame to end.
    private IEnumerator DispDialog(DialogBase dialog)
    {
        if (hasShownOK)
            yield return Yielders.EndOfFrame;
        hasShownOK = true;
        if (activeDialog == dialog)
            dialog.Owner.SetActive(true);
    }
}
