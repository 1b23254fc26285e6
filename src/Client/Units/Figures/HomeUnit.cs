/*
 * Drives a unit figure on the home or training screen. SetUnitData stores the ids and Setup shows
 * the figure, loads its voice and starts the animator, but only once the unit master and user data
 * are present. If they are missing at the start, the object hides itself and SetupWhenLoaded
 * finishes the work later. A touch runs React, which plays a voice and an action and then restores
 * the earlier motion.
 */
namespace Quenmoor.Client.Units;

/// <summary>A deck unit that walks about the home or training screen, and answers a touch with a line and an action.</summary>
public sealed class HomeUnit : KvtBehaviour
{
    [Wired]
    public SkAnimeController SkAnimeControllerScript = null!;

    private readonly ManagedVoice m_UnitVoice = new();
    private Animator animator = null!;
    /// <summary>
    /// True while React runs, so further touches are ignored until it ends.
    /// </summary>
    private bool isTouch;

    public int UnitMId { get; private set; }
    public int UnitBaseId { get; private set; }

    private static bool HasData => DataManager.IsSetup<UnitMasterDataSetup>() && DataManager.IsSetup<UnitUserDataSetup>();

    public void SetUnitData(int unitMId)
    {
        (UnitMId, UnitBaseId) = (unitMId, UnitManager.Instance.GetUnitBaseId(unitMId));
        // Without the data the ids are just kept; SetupWhenLoaded reads them when it calls Setup.
        if (HasData)
            Setup();
    }

    public void WalkUnit() => Play(SkAnimeController.MotionType.unit_walk, loop: true);

    public void WaitUnit() => Play(SkAnimeController.MotionType.unit_wait, loop: true);

    public void PoseUnit() => Play(SkAnimeController.MotionType.unit_win, loop: false);

    public void AttackUnit() => Play(SkAnimeController.MotionType.unit_attack, loop: false);

    public void DeadUnit() => Play(SkAnimeController.MotionType.unit_dead, loop: false);

    public void SkillUnit() => Play(SkAnimeController.MotionType.unit_skill, loop: false);

    public void PlayRandomAction()
    {
        Action[] actions = [AttackUnit, SkillUnit, PoseUnit];
        actions[GameRandom.Range(0, actions.Length)]();
    }

    public void TouchPlayVo()
    {
        // An id of 0 means that no unit is set, so there is nothing to react with.
        if (!isTouch && UnitMId != 0)
            StartTask(React());
    }

    protected override void OnCreated()
    {
        animator = Owner.Get<Animator>();
        // Kept off until Setup has a unit to animate.
        animator.Enabled = false;
    }

    protected override void OnStarted()
    {
        if (HasData)
            return;
        Owner.SetActive(false);
        FrameTaskHost.Instance.StartTask(SetupWhenLoaded());
    }

    /// <summary>
    /// A reaction cut short by disabling would not reach its last line, and the flag left set would
    /// block later touches.
    /// </summary>
    protected override void OnDisabled() => isTouch = false;

    private void Play(SkAnimeController.MotionType motion, bool loop) => SkAnimeControllerScript.SetAnimation(motion, loop);

    // On the persistent host, as this object is hidden until then; it ends with the object.
    private IEnumerator SetupWhenLoaded()
    {
        yield return DataManager.Until(() => !this.IsAlive() || HasData);
        if (this.IsAlive())
            Setup();
    }

    private void Setup()
    {
        Owner.SetActive(true);
        if (UnitMId == 0)
            return;
        SkAnimeControllerScript.SetUnit(UnitMId);
        m_UnitVoice.SetupAudioClipGroup(this, $"{AssetPath.SoundVoice}{UnitBaseId}");
        animator = Owner.Get<Animator>();
        (animator.Enabled, animator.Speed) = (true, 1);
    }

    private IEnumerator React()
    {
        isTouch = true;
        // Read before the action replaces them, so that a walking unit walks on afterwards.
        var (stockMotionType, stockIsLoop) = (SkAnimeControllerScript.GetAnimationType(), SkAnimeControllerScript.GetIsLoop());
        var voiceSeconds = m_UnitVoice.Play(bRandom: true);
        animator.Speed = 0;
        SkillUnit();
        PlayRandomAction();
        yield return Delay.Seconds(voiceSeconds);
        // The voice's length and the return to unit_wait must both have passed: a voice of 2.5
        // seconds over an action of 1 second holds the unit for 2.5.
        yield return Delay.Until(() => SkAnimeControllerScript.GetAnimationType() == SkAnimeController.MotionType.unit_wait);
        animator.Speed = 1;
        Play(stockMotionType, stockIsLoop);
        isTouch = false;
    }
}
