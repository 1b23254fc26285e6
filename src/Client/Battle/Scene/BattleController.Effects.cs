namespace Quenmoor.Client.Battle;

public abstract partial class BattleController
{
    private readonly Dictionary<SceneObject, Animator> damageAnim = [];
    private readonly DamageStack damageSpots = new();

    public ParticleController PskillEf { get; private set; } = null!;

    public virtual void DoDrop(Vector3 pos) => DoDropSp(pos);

    public void DoDropSp(Vector3 pos) => Drop(ObjectPoolArg.dropSp, pos)?.Get<DropSp>().Bound();

    public void DispDamageObj(int num, Vector3 pos, CorpsType type, DamageAnime trigger) => ShowNumber(num, pos, trigger, null);

    /// <summary>A number over a fighter, where it stands drawn, among the few that it may show at once.</summary>
    public void DispDamageObj(int num, BattleUnit on, DamageAnime trigger) =>
        ShowNumber(num, on.Owner.LocalPosition, trigger, on);

    public void DispHeal(int heal, Vector3 pos, CorpsType type) => DispDamageObj(heal, pos, CorpsType.Player, DamageAnime.heal);

    public void DispHeal(int heal, BattleUnit on) => DispDamageObj(heal, on, DamageAnime.heal);

    public void PlayPSKillEffect(string name, Vector3 pos, bool isUnit = false, int effectiveNum = 0) =>
        PskillEf.PlayEffect(name, pos, isUnit, effectiveNum);

    public void PlayPSKillEffect(PskillEffectType type, Vector3 pos, bool isUnit = false, int effectiveNum = 0) =>
        PlayPSKillEffect(type.GetName(), pos, isUnit, effectiveNum);

    public void PlayMyPSKillEffect(string name, Vector3 pos, bool isPlayer) => PskillEf.PlayMyEffect(name, pos, isPlayer);

    private void ShowNumber(int num, Vector3 pos, DamageAnime trigger, BattleUnit? on)
    {
        if (
            SettingPerformanceOption.Instance.damageTipOff
            || ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.damage, EffectCanvas) is not { } tip
        )
            return;
        tip.LocalPosition = new Vector3(GameRandom.Range(pos.X - 10, pos.X + 10), GameRandom.Range(pos.Y - 8, pos.Y + 4), pos.Z);
        var figures = tip.Get<DamageTip>();
        figures.ShowAnew();
        figures.SetupDamage(num);
        var now = GameTime.RealTime;
        if (on is null)
        {
            figures.Weigh(NumberWeight.Plain);
            figures.Lift(damageSpots.Take(tip.LocalPosition, trigger, now));
        }
        else
            Over(on, figures, num, trigger, now);
        if (!damageAnim.TryGetValue(tip, out var animator))
            damageAnim[tip] = animator = tip.Get<Animator>();
        animator.SetTrigger(trigger.GetAnimeHash());
    }

    private void Over(BattleUnit fighter, DamageTip figures, int num, DamageAnime trigger, float now)
    {
        var look = fighter.m_Look;
        figures.Owner.LocalPosition += look.Offset.WithZ();
        figures.Weigh(NumberWeights.Of(trigger, num, fighter.param.hp, fighter.param.maxHp));
        if (look.Numbers.Add(figures, now, DamageStack.Lifetime(trigger)) is { } oldest)
            TakeDown(oldest, now);
        var spot = damageSpots.Take(figures.Owner.LocalPosition, trigger, now, columns: 2, rows: NumberSlots.Most, figures);
        figures.Lift(spot);
        foreach (var covered in damageSpots.Covered)
            TakeDown(covered, now);
    }

    private void TakeDown(DamageTip tip, float now)
    {
        damageSpots.Release(tip, now);
        tip.Owner.SetActive(false);
    }

    /// <summary>Takes an object from the pool and puts it at a place in the world.</summary>
    protected SceneObject? Drop(ObjectPoolArg key, Vector3 pos)
    {
        var dropped = ObjectPoolManager.Instance.GetPoolObj(key, EffectCanvas);
        dropped?.Position = pos;
        return dropped;
    }
}
