/*
 * Each call plays one voice or sound through AudioManager, except BattleStart, which switches the
 * banner's own object off.
 */
namespace Quenmoor.Client.Battle;

/// <summary>What the start and boss banners' animations call.</summary>
public sealed class BattleEfCtrl : Component
{
    public void BattleStartSEPlay() => AudioManager.Instance.PlayNaviVO("default_1");

    public void BossApear01SEPlay() => AudioManager.Instance.PlaySE("se_boss_apear01");

    public void BossApear02SEPlay() => AudioManager.Instance.PlaySE("se_boss_apear02");

    public void BattleStart() => Owner.SetActive(false);
}
