/*
 * Keeps lists of blockers, observers and front windows, which their components join when shown and
 * leave when hidden, and consults them when the back key goes down. IsEnableBackKey first decides
 * whether the key counts at all. Then the last observer in the list is the sole candidate, and
 * CanFire judges it. With no observer and no front window listed, a root screen gets the quit
 * question.
 */
namespace Quenmoor.Client.UI;

/// <summary>Routes the back key to the most recently shown button that answers it, or to the quit question.</summary>
public sealed class BackKeyManager : SingletonComponent<BackKeyManager>
{
    private readonly HashSet<BackKeyTapBlocker> m_Blocker = [];
    private readonly List<BackKeyObserver> m_BackKeys = [];
    private readonly List<BackKeyWindow> m_FrontWindows = [];

    public bool invalid { get; set; }

    /// <summary>
    /// Adding goes through here and builds the manager on demand; removing uses Current, so taking
    /// an object down does not create one.
    /// </summary>
    private static BackKeyManager Created
    {
        get
        {
            Create();
            return Instance;
        }
    }

    public static void Create() => CreatePersistent(nameof(BackKeyManager));

    public static void AddBlocker(BackKeyTapBlocker blocker) => Created.m_Blocker.Add(blocker);

    public static void DelBlocker(BackKeyTapBlocker blocker) => Current?.m_Blocker.Remove(blocker);

    public static void AddBackKey(BackKeyObserver backKey) => AddOnce(Created.m_BackKeys, backKey);

    /// <summary>Unless forced, only the observer on top leaves the list.</summary>
    public static void DelBackKey(BackKeyObserver backKey, bool force)
    {
        // With A below B, an unforced removal of A does nothing, and A is on top again once B
        // goes. An empty list or a missing manager fails the pattern.
        if (Current?.m_BackKeys is [.., var top] observers && (force || top == backKey))
            observers.Remove(backKey);
    }

    public static void AddFrontWindow(BackKeyWindow window)
    {
        // A window with no observer beneath it, hidden ones included, is not listed, since it
        // would shut out other buttons without offering one of its own.
        if (window.Owner.GetComponentInChildren<BackKeyObserver>(includeInactive: true) is not null)
            AddOnce(Created.m_FrontWindows, window);
    }

    public static void DelFrontWindow(BackKeyWindow window) => Current?.m_FrontWindows.Remove(window);

    public bool IsEnableBackKey() =>
        !invalid
        && m_Blocker.Count == 0
        && EventSystem.Current.Enabled
        && SceneChange.Find()?.IsAnimeWait() != false
        && LoadingManager.LockCount < 1
        && !ButtonEx.HasPressedButton();

    public void CreateApplicationQuitDialog() =>
        DialogManager.Instance.CreateYesNo(
            MiscText.GetSystemText(MiscText.SystemText.ApplicationQuit),
            result =>
            {
                // The values below NO are OK and YES; CANCEL and SHOP do not quit.
                if (result.resultType < DialogResult.DialogResultType.NO)
                    App.Quit();
            }
        );

    protected override void OnFrame()
    {
        if (!Input.BackKeyWentDown || !IsEnableBackKey())
            return;
        if (m_BackKeys is [.., var target])
        {
            // A top observer that cannot fire swallows the key: neither the observer below it nor
            // the quit question gets a turn.
            if (CanFire(target))
                target.Exec();
        }
        else if (m_FrontWindows.Count == 0 && IsAtRootScreen())
        {
            CreateApplicationQuitDialog();
        }
    }

    private static void AddOnce<TItem>(List<TItem> list, TItem item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    private static bool IsAtRootScreen() =>
        SceneNames.home_scene.IsActive()
            ? TutorialManager.IsOver() && HomeEngine.Current?.nowPhase == HomeEngine.HomePhase.HomeStart
            : SceneNames.title_scene.IsActive() && TitleEngine.Current?.titleState?.IsState(TitleState.State.Idle) == true;

    /// <summary>
    /// IsEnableDialog is false while a dialog is up; then only observers inside the dialog
    /// manager's own hierarchy may fire.
    /// </summary>
    private static bool IsBehindDialog(BackKeyObserver target) =>
        DialogManager.Current is { } dialogs && !dialogs.IsEnableDialog() && !dialogs.Owner.ContainsComponentInChildren(target);

    private bool CanFire(BackKeyObserver target) =>
        target.Owner.ActiveInHierarchy
        && (target.hiddleBtn || target.IsEnable())
        && (target.tutorialActive || TutorialManager.IsOver())
        && !IsBehindDialog(target)
        && (m_FrontWindows is not [.., var front] || front.Owner.ContainsComponentInChildren(target));
}
