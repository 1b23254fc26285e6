/*
 * Shows the battle's short-lived effects. Numbers and drops are taken from the object pool under
 * EffectCanvas, while skill effects go to PskillEf, which SetCommon creates and which must exist
 * before the first of them is played.
 */
namespace Quenmoor.Client.Battle;

public abstract partial class BattleController
{
    private readonly Dictionary<SceneObject, Animator> damageAnim = [];

    public ParticleController PskillEf { get; private set; } = null!;

    public virtual void DoDrop(Vector3 pos) => DoDropSp(pos);

    public void DoDropSp(Vector3 pos) => Drop(ObjectPoolArg.dropSp, pos)?.Get<DropSp>().Bound();

    /// <summary>A number shown at a hit; the animation that the trigger picks moves it, fades it and puts it away.</summary>
    public void DispDamageObj(int num, Vector3 pos, CorpsType type, DamageAnime trigger)
    {
        // The option is checked first, so with numbers switched off no object leaves the pool; a
        // pool with none to give also ends the call quietly.
        if (
            SettingPerformanceOption.Instance.damageTipOff
            || ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.damage, EffectCanvas) is not { } tip
        )
            return;
        // Spreads the numbers so that hits at one spot do not cover each other: a hit at X 100, Y
        // 50 lands between 90 and 110 across and between 42 and 54 in height.
        tip.LocalPosition = new Vector3(GameRandom.Range(pos.X - 10, pos.X + 10), GameRandom.Range(pos.Y - 8, pos.Y + 4), pos.Z);
        tip.Get<DamageTip>().SetupDamage(num);
        // The pool hands the same objects out again, so the Animator is looked up once per object
        // and then kept.
        if (!damageAnim.TryGetValue(tip, out var animator))
            damageAnim[tip] = animator = tip.Get<Animator>();
        animator.SetTrigger(trigger.GetAnimeHash());
    }

    public void DispHeal(int heal, Vector3 pos, CorpsType type) => DispDamageObj(heal, pos, CorpsType.Player, DamageAnime.heal);

    public void PlayPSKillEffect(string name, Vector3 pos, bool isUnit = false, int effectiveNum = 0) =>
        PskillEf.PlayEffect(name, pos, isUnit, effectiveNum);

    public void PlayPSKillEffect(PskillEffectType type, Vector3 pos, bool isUnit = false, int effectiveNum = 0) =>
        PlayPSKillEffect(type.GetName(), pos, isUnit, effectiveNum);

    public void PlayMyPSKillEffect(string name, Vector3 pos, bool isPlayer) => PskillEf.PlayMyEffect(name, pos, isPlayer);

    /// <summary>Takes an object from the pool and puts it at a place in the world.</summary>
    protected SceneObject? Drop(ObjectPoolArg key, Vector3 pos)
    {
        var dropped = ObjectPoolManager.Instance.GetPoolObj(key, EffectCanvas);
        // Skipped if the pool gave no object; callers get the null and must allow for it, as
        // DoDropSp does.
        dropped?.Position = pos;
        return dropped;
    }
}
