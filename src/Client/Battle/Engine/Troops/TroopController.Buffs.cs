/*
 * Passes the troop's buff and debuff calls to one BuffController that leader and pawns share.
 * AddBuff and AddDebuff ask IsAlive first, so a fallen troop takes on nothing new, while clearing,
 * curing and extending run without that check. OnFrame drives the countdown, calling CheckBuff and
 * CheckDebuff about once a second during the battle phase.
 */
using static Quenmoor.Client.Battle.PassiveSkill;

namespace Quenmoor.Client.Battle;

public partial class TroopController
{
    private readonly BuffController BuffCon = new();

    /// <summary>Seconds until buffs and debuffs next count down.</summary>
    private float timeleft;

    public int GetBuffAdjust(int kind) => BuffCon.GetBuffAdjust(kind);

    public int GetBuffNum() => BuffCon.GetBuffNum();

    public int GetBuffNumOfTime() => BuffCon.GetBuffNumOfTime();

    public int GetBuffNumOfTime(StChType type) => BuffCon.GetBuffNumOfTime(type);

    public int GetDebuffNum() => BuffCon.GetDebuffNum();

    public int GetDebuffNumOfTime() => BuffCon.GetDebuffNumOfTime();

    public int GetDebuffNumOfTime(StChType type) => BuffCon.GetDebuffNumOfTime(type);

    public bool IsSpdBuff() => BuffCon.IsSpdBuff();

    public bool IsSpdDeBuff() => BuffCon.IsSpdDebuff();

    public void AddBuff(StChType type, int sec, int num)
    {
        if (IsAlive())
            BuffCon.AddBuff(type, sec, num);
    }

    public void AddDebuff(StChType type, int sec, int num)
    {
        if (IsAlive())
            BuffCon.AddDeBuff(type, sec, num);
    }

    public void ClearBuff() => BuffCon.ClearBuff();

    public void ClearDebuff() => BuffCon.ClearDebuff();

    public void ReleaseRandomBuff(int num) => BuffCon.ReleaseRandomBuff(num);

    public void CureRandomDebuff(int num) => BuffCon.CureRandomDebuff(num);

    public void BuffExtension(int sec) => BuffCon.BuffExtension(sec);

    public void DebuffExtension(int sec) => BuffCon.DebuffExtension(sec);

    protected override void OnFrame()
    {
        // The phase is tested first, so timeleft stands still outside the battle phase. It starts
        // at 0, so the first battle frame already makes a check.
        if (BattleVer3Engine.Current?.battle?.IsBattlePhase() != true || (timeleft -= GameTime.DeltaTime) > 0)
            return;
        // The overshoot is dropped: with frames of 0.3 s the next check comes after 1.2 s.
        timeleft = 1;
        BuffCon.CheckBuff();
        BuffCon.CheckDebuff();
    }
}
