namespace Quenmoor.Client.Battle;

public static class NumberWeights
{
    /// <summary>Of the fighter's greatest HP.</summary>
    public const float StrongShare = 0.4f;

    public const float LightShare = 0.05f;

    /// <param name="amount">Taken or healed.</param>
    /// <param name="hpLeft">After the hit.</param>
    public static NumberWeight Of(DamageAnime kind, int amount, int hpLeft, int maxHp) =>
        kind == DamageAnime.heal ? NumberWeight.Heal
        : hpLeft <= 0 || amount >= StrongShare * maxHp ? NumberWeight.Strong
        : amount < LightShare * maxHp ? NumberWeight.Light
        : NumberWeight.Plain;
}
