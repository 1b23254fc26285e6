/*
 * Numbers the title's states from Setup, 0, to Assumption, 9, and answers a request to create any
 * state by calling UnknownStateException with its number.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The title screen's flow.</summary>
// TODO(Startup)
public sealed class TitleState(TitleEngine target) : StateMachine<TitleEngine>(target)
{
    public enum State
    {
        Setup,
        Idle,
        Agreement,
        Connection,
        TimeChange,
        SceneChange,
        Maintenance,
        BattleContinue,
        CacheClear,
        Assumption,
    }

    protected override StateBase<TitleEngine> CreateState(int state) => UnknownStateException(state);
}
