/*
 * Prepares the content that the initialisation scene needs. OnCreated starts the state machine and
 * OnFrame drives it; each state calls Next when its work is done, until the last one loads
 * init_scene. Cache clearing is itself a series of sub-steps, started by the AssetBundleClear
 * flag, and it leaves ReloadPersistentTemplates set for InitEngine to act on later. The keep-awake
 * turned on here outlasts this engine.
 */
namespace Quenmoor.Client.Startup;

/// <summary>Clears the caches when asked to, runs the first asset download and loads the initialisation scene from it.</summary>
public sealed partial class StartupEngine : Component
{
    [Wired]
    public LoadingGauge m_LoadingGauge = null!;

    private StartupState m_StateMachine = null!;

    protected override void OnCreated()
    {
        m_StateMachine = new StartupState(this);
        m_StateMachine.SetState(StartupState.State.LoadingStart, false);
        // Paired with OnDestroyed, which turns it off again. InitEngine sets it for its own
        // lifetime in the same way.
        HttpManager.Instance.SetIgnoreDataVersionUp(true);
        // Not undone here: InitEngine's last state turns it off, so the device stays awake through
        // both loading scenes.
        App.Service<IDevice>().KeepAwake = true;
    }

    protected override void OnFrame() => m_StateMachine.Update();

    /// <summary>
    /// Current may be null during teardown, and then there is nothing to reset.
    /// </summary>
    protected override void OnDestroyed() => HttpManager.Current?.SetIgnoreDataVersionUp(false);

    private sealed class StateLoadingStart : StateBase<StartupEngine>
    {
        public override void OnUpdate(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            target.m_LoadingGauge.Enable(0);
            target.m_LoadingGauge.SetStateText(MiscText.GetStartupText(MiscText.StartupText.Setup));
            machine.Next(true);
        }
    }

    private sealed class StateGetAdvertisingIdentifier : StateBase<StartupEngine>
    {
        /// <summary>
        /// Set either by the answer or when no request could be made; OnUpdate waits for it before
        /// moving on.
        /// </summary>
        private bool m_FinishFlg;

        public override void OnEnter(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            // When Request returns false no answer is awaited, so the state finishes at once
            // instead of holding up the start.
            if (!App.Service<IAdvertisingId>().Request(OnAnswer))
                m_FinishFlg = true;
        }

        public override void OnUpdate(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            if (m_FinishFlg)
                machine.Next(true);
        }

        private void OnAnswer(string id, bool trackingEnabled, string error)
        {
            // The id is saved only if tracking is allowed. The step finishes in either case, so a
            // refusal does not stop the start.
            if (trackingEnabled)
            {
                Log.Debug($"Advertising ID:{id}");
                PlayerPrefsController.SaveAdvertisingId(id);
            }
            m_FinishFlg = true;
        }
    }

    private sealed class StateCacheClear : StateBase<StartupEngine>
    {
        /// <summary>
        /// One step runs per update, because the resource and bundle steps may need several frames
        /// to finish.
        /// </summary>
        private enum ClearStep
        {
            Check,
            FileDelete,
            Resource,
            AssetBundle,
            Complete,
        }

        public override void OnUpdate(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            var step = machine.GetSubState();
            switch ((ClearStep)step.GetState())
            {
                // The guarded case must stand before the plain Check case, which would otherwise
                // match first. When no clearing was asked for, the whole state is left here.
                case ClearStep.Check when !CacheManager.Instance.GetBool(CacheManager.CacheKey.AssetBundleClear):
                    machine.Next(true);
                    break;
                case ClearStep.Check:
                    // Reset as the work begins, so one request leads to one clearing.
                    CacheManager.Instance.Set(CacheManager.CacheKey.AssetBundleClear, false);
                    target.m_LoadingGauge.SetStateText(MiscText.GetStartupText(MiscText.StartupText.CacheClear));
                    step.Next(true);
                    break;
                case ClearStep.FileDelete:
                    // The saved bundle version is reset together with the files, so that it does
                    // not describe files that are gone.
                    PlayerPrefsController.SaveKeyAssetbundleVersion("");
                    FileManager.ClearAssetbundleLocalCache();
                    step.Next(true);
                    break;
                case ClearStep.Resource:
                    ClearResources(step);
                    break;
                case ClearStep.AssetBundle:
                    ClearBundles(step);
                    break;
                case ClearStep.Complete:
                    // Read by InitEngine's StateReloadTemplate, which reloads the persistent
                    // templates after the common assets are loaded.
                    CacheManager.Instance.Set(CacheManager.CacheKey.ReloadPersistentTemplates, true);
                    machine.Next(true);
                    break;
            }
        }

        private static void ClearResources(SubState step)
        {
            // The clearing is started once, on entering the step; later updates only ask whether
            // garbage is left. Audio may not exist yet and is then skipped.
            if (step.IsOnEnter())
            {
                AudioManager.Current?.ClearAll();
                ResourceManager.Instance.ClearAll();
            }
            if (!ResourceManager.Instance.HasGarbage())
                step.Next(true);
        }

        private static void ClearBundles(SubState step)
        {
            // Starts the clearing once and then polls. If nothing is in progress after the call,
            // the step ends in the same update.
            if (step.IsOnEnter())
                AssetBundleManager.ClearAll();
            if (!AssetBundleManager.IsProceedClearAction())
                step.Next(true);
        }
    }

    private sealed class StateLoadingEnd : StateBase<StartupEngine>
    {
        public override void OnUpdate(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            target.m_LoadingGauge.Disable();
            machine.Next(true);
        }
    }

    private sealed class StateSetupInitScene : StateBase<StartupEngine>
    {
        public override void OnEnter(StateMachine<StartupEngine> machine, StartupEngine target, StateInfo info)
        {
            // An AudioManager may already exist from an earlier pass, so one is created only when
            // missing. It has to be there before LoadSE uses the instance.
            if (!AudioManager.IsInstance())
                AudioManager.Create();
            AudioManager.Instance.LoadSE();
            SceneController.Instance.LoadScene(SceneNames.init_scene, isAdditive: false, isServer: true);
        }
    }
}
