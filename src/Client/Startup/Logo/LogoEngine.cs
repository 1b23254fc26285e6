/*
 * Runs the logo animation, loads the start-up scene behind it and holds that scene until both
 * permissions are granted. WaitProcessToNextScene leads to the white-out, whose end calls
 * ChangeScene and so CheckPermission. If a permission is missing, the explanation is shown and
 * RequestPermission asks for one at a time, phone first, until CheckPermission passes. The scene
 * load is shared through PreloadStartup, and allowing its activation is what leaves the logo.
 */
namespace Quenmoor.Client.Startup;

/// <summary>Plays the logo, and lets the start-up scene in once both permissions are granted.</summary>
public sealed class LogoEngine : Component
{
    private const string attentionText =
        "クエンモール戦記ではお客様のデータを安全に管理するため\n「通話の発信と管理」\n「機器上の写真、メディア、ファイルへのアクセス」\n"
        + "を利用しております。\nデータを安全に管理する目的以外では利用いたしません。\nゲームプレイ前に許可をお願いします。";

    /// <summary>Brings the logo back from under the white-out, so that the permissions are asked for over it.</summary>
    public const string AskTrigger = "Ask";

    [Wired]
    public float m_LogoWaitForSeconds;

    [Wired]
    public Animator m_Animator = null!;

    [Wired]
    public List<AudioClip> m_NaviVoices = [];

    private SceneLoad? m_AsyncOperationScript;
    /// <summary>
    /// Set for the round that follows a granted phone permission, so RequestPermission pauses 0.2
    /// seconds before it goes on to storage.
    /// </summary>
    private bool m_waitFlg;

    private static IPermissions Permissions => App.Service<IPermissions>();

    public static bool GetPermissionFlg() =>
        Permissions.IsGranted(Permission.ReadPhoneState) && Permissions.IsGranted(Permission.ReadExternalStorage);

    public IEnumerator WaitProcessToNextScene()
    {
        yield return new WaitForAnimation(m_Animator);
        // The count check keeps an empty list from being indexed; the logo then plays without a
        // voice.
        if (m_NaviVoices.Count > 0)
            AudioManager.Instance.PlayNaviVO(m_NaviVoices[GameRandom.Range(0, m_NaviVoices.Count)]);
        // Started before the wait, so that the scene loads while the logo is still showing.
        PreloadStartup();
        yield return Yielders.Get(m_LogoWaitForSeconds);
        WhiteOut();
    }

    public void WhiteOut() => m_Animator.SetTrigger("Out");

    /// <summary>Called by the end of the white-out.</summary>
    public void ChangeScene() => CheckPermission();

    public void CheckPermission()
    {
        if (GetPermissionFlg())
        {
            PreloadStartup().AllowActivation = true;
            return;
        }
        // The white-out has covered the logo by now, so it is brought back before the notice opens
        // over it.
        m_Animator.SetTrigger(AskTrigger);
        ErrorNotice.Show(attentionText, () => StartRequestCycle(waitFirst: false));
    }

    public IEnumerator RequestPermission()
    {
        if (m_waitFlg)
            yield return Yielders.Get(0.2f);
        m_waitFlg = false;
        // Phone comes before storage, and each granted answer leads back to a check, so a
        // permission that is already held is not asked for again.
        if (!Permissions.IsGranted(Permission.ReadPhoneState))
            RequestPhonePermission();
        else if (Permissions.IsGranted(Permission.ReadExternalStorage))
            CheckPermission();
        else
            RequestStoragePermission();
    }

    public void RequestPhonePermission() => Request(Permission.ReadPhoneState, () => StartRequestCycle(waitFirst: true));

    public void RequestStoragePermission() => Request(Permission.ReadExternalStorage, CheckPermission);

    public void NotNeverAskProc() => ErrorNotice.Show(attentionText, () => Permissions.OpenSettings(OnReturnFromSettings));

    protected override void OnStarted()
    {
        AudioManager.Current?.StopBGM();
        StartTask(WaitProcessToNextScene());
    }

    protected override void OnFrame()
    {
        // A press skips the remaining wait by starting the white-out early.
        if (Input.PointerWentDown)
            WhiteOut();
    }

    /// <summary>
    /// Creates the load on the first call and returns the same one afterwards, so the preload and a
    /// later activation act on one scene load. Activation stays off until the permissions are
    /// checked.
    /// </summary>
    private SceneLoad PreloadStartup()
    {
        if (m_AsyncOperationScript is null)
        {
            m_AsyncOperationScript = Scenes.LoadAsync(SceneNames.startup_scene.GetName())!;
            m_AsyncOperationScript.AllowActivation = false;
        }
        return m_AsyncOperationScript;
    }

    private void StartRequestCycle(bool waitFirst)
    {
        m_waitFlg = waitFirst;
        StartTask(RequestPermission());
    }

    /// <summary>
    /// A plain denial goes back to CheckPermission, which explains and asks again. Any answer other
    /// than granted or denied leads to the device settings instead.
    /// </summary>
    private void Request(Permission permission, Action granted) =>
        Permissions.Request(
            permission,
            answer =>
            {
                if (answer == PermissionAnswer.Granted)
                    granted();
                else if (answer == PermissionAnswer.Denied)
                    CheckPermission();
                else
                    NotNeverAskProc();
            }
        );

    /// <summary>
    /// Both permissions are checked again on return; if one is still missing, the notice and the
    /// settings are offered once more.
    /// </summary>
    private void OnReturnFromSettings()
    {
        if (GetPermissionFlg())
            PreloadStartup().AllowActivation = true;
        else
            NotNeverAskProc();
    }
}
