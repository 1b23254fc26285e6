/*
 * Turns taps on the title's controls into state changes of the TitleState held by TitleEngine.
 * Most handlers go through Move, which names the state a control belongs to and ignores the tap in
 * any other. The rest open a page or mail, start an animation or leave the title, without looking
 * at the state.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The handlers of the title's controls; each acts only in the state that it belongs to.</summary>
public sealed class TitleController : Component
{
    public const string kAnimeStart = "start";
    public const string kAnimeFadeOut = "tap";

    private static TitleController? instance;

    public static TitleController? self => GetInstance();

    public TitleEngine titleEngine => field ??= Owner.Get<TitleEngine>();

    /// <summary>
    /// Reuses the cached controller while OrNull still yields it, and otherwise searches the active
    /// scene object named TitleEngine. The result is null when no such object is found, so callers
    /// outside the title must check it.
    /// </summary>
    public static TitleController? GetInstance() =>
        instance = instance.OrNull() ?? SceneObject.FindActive("TitleEngine")?.TryGet<TitleController>();

    public static bool IsAgree() => PlayerPrefsController.LoadTermsAgreementStatus() != 0;

    /// <summary>
    /// False until a server reply has been stored, because the pattern doesn't match null.
    /// </summary>
    public bool IsTutorial() => titleEngine.storeResponseData is { _tutorial: true };

    public bool IsBattle() => titleEngine.battleMode > 0;

    /// <summary>
    /// Without agreement the tap leads to the terms. Agreeing returns to Idle, so a second tap is
    /// what starts the connection.
    /// </summary>
    public void OnTapTitle() => Move(TitleState.State.Idle, IsAgree() ? TitleState.State.Connection : TitleState.State.Agreement);

    public void OpenAssumptionWindow() => Move(TitleState.State.Idle, TitleState.State.Assumption);

    public void OpenCacheClearWindow() => Move(TitleState.State.Idle, TitleState.State.CacheClear);

    public void OnCloseAssumptionWindow() => Move(TitleState.State.Assumption, TitleState.State.Idle);

    public void OnCloseCacheClearWindow() => Move(TitleState.State.CacheClear, TitleState.State.Idle);

    public void OnCloseMaintenanceWindow() => Move(TitleState.State.Maintenance, TitleState.State.Idle);

    public void OnPressClearCache()
    {
        // The request to clear must be stored before the move to the logo scene, as this method
        // does no clearing itself.
        CacheManager.Instance.Set(CacheManager.CacheKey.AssetBundleClear, true);
        SceneChange.GetInstance().CallLogoScene();
    }

    public void OnPressHomePage() => Browser.Open(titleEngine.maintenanceURL);

    public void OnPressMail() => Mailer.sendMail();

    public void StartAnimePlay() => titleEngine.m_Animator.SetTrigger(kAnimeStart);

    public void FadeoutAnimePlay() => titleEngine.m_Animator.SetTrigger(kAnimeFadeOut);

    /// <summary>
    /// Once the state has changed, a repeated tap no longer matches from and does nothing, which
    /// keeps a double tap from starting two connections.
    /// </summary>
    private void Move(TitleState.State from, TitleState.State to)
    {
        if (titleEngine.titleState.IsState(from))
            titleEngine.titleState.SetState(to, true);
    }
}
