/*
 * Shows passive-skill effects in two ways. PlayEffect loads an effect once per name, keeps its
 * emitter in a dictionary and fires it at each position, while PlayMyEffect takes an object from
 * the pool for each call and runs its emission there.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Plays the effects of passive skills: shared ones from one emitter each, an owner's own from the pool.</summary>
public sealed class ParticleController(SceneObject ParticleObj)
{
    /// <summary>How far below its owner's feet an own effect is placed.</summary>
    public const float OwnEffectDrop = 25;

    private readonly Dictionary<string, ParticleEmitPlayer> particles = [];

    public void PlayEffect(string name, Vector3 pos, bool isUnit, int effectiveNum)
    {
        if (SettingPerformanceOption.Instance.IsEffectQualityLow())
            return;
        // The changed name is also the dictionary key, so each step of a skill has its own
        // emitter.
        if (effectiveNum > 1)
            name = MiscText.ParticleEffect(name, effectiveNum);
        SetParticleObj(name, isUnit);
        particles.GetValueOrDefault(name)?.Emit(pos);
    }

    public void SetParticleObj(string name, bool isUnit)
    {
        // A missing effect is not stored, so PlayEffect then emits nothing and the next call looks
        // for it again.
        if (particles.ContainsKey(name) || BattleAssets.OptionalEffect(name, isUnit) is not { } effect)
            return;
        effect.SetParent(ParticleObj);
        (particles[name] = effect.Get<ParticleEmitPlayer>()).SetupForTarget();
    }

    public void PlayMyEffect(string name, Vector3 pos, bool isPlayer) => SetMyParticleObj(name, pos, isPlayer);

    public void SetMyParticleObj(string name, Vector3 pos, bool isPlayer)
    {
        if (ObjectPoolManager.Instance.GetPoolObj(ObjectPoolArg.MyEffect(name), ParticleObj) is not { } effect)
        {
            Log.Debug($"存在しないParticle:{name}");
            return;
        }
        // Set on every use, since a pooled object may still be turned for the other side.
        effect.SetEulerAnglesY(isPlayer ? 0 : -180);
        var player = effect.Get<ParticleEmitPlayer>();
        player.StartTask(player.EmitForMyEffectCol(pos with { Y = pos.Y - OwnEffectDrop }));
    }
}
