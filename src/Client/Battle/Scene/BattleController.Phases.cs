/*
 * Leads the battle from talk to fighting and guards the phase. BattleTalkStart either shows the
 * cut-in, after which BattleTalkEnd goes on, or waits briefly; both ways meet in GoToBattleStart,
 * which shows the banner and calls BattleStart a second later. SetBattlePhase then sets the troops
 * off one after another. Steps scheduled with ContinueAfter look for the end when their time
 * comes, not when they are scheduled.
 */
namespace Quenmoor.Client.Battle;

public abstract partial class BattleController
{
    protected const float MusicFadeRate = 1.2f;

    private const float SilentStartSeconds = 0.6f;
    private const float StartBannerSeconds = 1;
    private const float TroopStartInterval = 0.2f;

    public PhaseState phase { get; private set; }

    public bool IsBattlePhase() => phase == PhaseState.Battle;

    public bool IsMovePhase() => phase == PhaseState.Move;

    public bool IsTalkPhase() => phase == PhaseState.Talk;

    public bool IsWin() => phase == PhaseState.Win;

    /// <summary>
    /// Relies on the order of PhaseState: whatever stands after Battle counts as an ending, so a
    /// new phase of play must go before it.
    /// </summary>
    public bool IsGameEnd() => phase > PhaseState.Battle;

    /// <summary>Whether the battle has reached that phase and is not over.</summary>
    public bool CheckPhase(PhaseState type) => type <= phase && !IsGameEnd();

    public void SetPhaseState(PhaseState type)
    {
        // The first ending stays: once the phase is Win, a later call with Lose or Battle changes
        // nothing.
        if (!IsGameEnd())
            phase = type;
    }

    /// <summary>
    /// Follows the cut-in and brings back the two windows that BattleTalkStart hid, before the
    /// banner appears.
    /// </summary>
    public virtual void BattleTalkEnd()
    {
        BeforeBattleCutin = null;
        ShowHud(true);
        GoToBattleStart();
    }

    public virtual void PlayBattleBgm() => AudioManager.Instance.PlayBGM("bgm_battle", MusicFadeRate, true);

    protected void BattleTalkStart()
    {
        SetPhaseState(PhaseState.Talk);
        if (!battleTalkData.isTalk)
        {
            CallAfter(SilentStartSeconds, GoToBattleStart);
            return;
        }
        ShowHud(false);
        var cutIn = ResourceLoader.LoadAndInstantiate("BattleVer3/BeforeBattleCutin")!;
        cutIn.Name = nameof(BeforeBattleCutin);
        cutIn.SetParent(EffectCanvas);
        BeforeBattleCutin = cutIn.Get<BeforeBattleCutin>();
        BeforeBattleCutin.Setup();
    }

    protected void GoToBattleStart()
    {
        BattleEngine.LoadBattleTimeScale();
        ShowBanner("BattleStart");
        CallAfter(StartBannerSeconds, BattleStart);
        PlayBattleBgm();
    }

    protected void SetBattlePhase()
    {
        // SetPhaseState alone would keep the ending, but the enemy area and the troops would still
        // be started, hence the return.
        if (IsGameEnd())
            return;
        SetPhaseState(PhaseState.Battle);
        EnemyArea.SetActive(true);
        StartTroops(PlayerTroop);
        StartTroops(EnemyTroop);
    }

    protected void ShowBanner(string name) => CICanvas.Child(name).SetActive(true);

    /// <summary>A later step of the battle, which does not come if the player has given up meanwhile.</summary>
    protected void ContinueAfter(float seconds, Action step) =>
        CallAfter(
            seconds,
            () =>
            {
                if (!IsGameEnd())
                    step();
            }
        );

    private void ShowHud(bool shown)
    {
        BattleCanvas.Child("UnderWin").SetActive(shown);
        BattleCanvas.Child("UpperWin").SetActive(shown);
    }

    // The fallen and the motionless take the first places; of the rest, the faster start sooner.
    private void StartTroops(List<TroopController> troops)
    {
        // False sorts before true, so with one fallen, one at speed 0 and two at 50 and 30, the
        // places are 0, 1, 2 and 3, and the last two start after 0.4 and 0.6 seconds.
        var order = troops.OrderBy(troop => troop.IsAlive() && troop.GetSpeed() != 0).ThenByDescending(troop => troop.GetSpeed());
        // Places are numbered before the fallen are left out, so a fallen troop still uses up its
        // 0.2 seconds.
        foreach (var (place, troop) in order.Index().Where(each => each.Item.IsAlive()))
        {
            troop.SetWaitAnimation();
            ContinueAfter(place * TroopStartInterval, troop.BattleStart);
        }
    }
}
