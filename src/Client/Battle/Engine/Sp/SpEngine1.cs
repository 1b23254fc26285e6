namespace Quenmoor.Client.Battle;

/// <summary>Shows SP as a row of icons that fill one after another, and marks the units whose skills they pay for.</summary>
public sealed class SpEngine1 : SingletonComponent<SpEngine1>
{
    private const string FirstStage = "ver01";

    /// <summary>The first two units' skills cost one icon, the others' three.</summary>
    private const int CheapUnits = 2;

    /// <summary>The nine SP icons, in filling order.</summary>
    [Wired]
    public Animator[] SpIconAnims = [];

    [Wired]
    public Animator[] UnitIconAnims = [];

    /// <summary>The number of full icons.</summary>
    public int NowSP { get; set; }

    /// <summary>The stage that the filling icon has reached.</summary>
    public string NowSpState { get; set; } = FirstStage;

    public void SpTimerStart() => BeginFilling(0);

    public void StateStampVer02() => NowSpState = "ver02";

    public void StateStampVer03() => NowSpState = "ver03";

    public void SpPlus() => BeginFilling(++NowSP);

    public void IconPlusCheck() =>
        Fire(
            NowSP switch
            {
                1 => UnitIconAnims.Take(CheapUnits),
                3 => UnitIconAnims.Skip(CheapUnits),
                _ => [],
            },
            "skill_ok"
        );

    public void IconMinusCheck() => Fire(NowSP <= 2 ? UnitIconAnims : [], "no_skill");

    public void SkillUseAfter()
    {
        if (NowSP < 0 || NowSP > SpIconAnims.Length)
            return;
        foreach (var (i, icon) in SpIconAnims.Index())
            icon.SetTrigger(
                i < NowSP ? "max"
                : i == NowSP ? NowSpState
                : "anim_wait"
            );
    }

    private static void Fire(IEnumerable<Animator> icons, string trigger)
    {
        foreach (var icon in icons)
            icon.SetTrigger(trigger);
    }

    private void BeginFilling(int icon)
    {
        NowSpState = FirstStage;
        SpIconAnims.ElementAtOrDefault(icon)?.SetTrigger(FirstStage);
    }
}
