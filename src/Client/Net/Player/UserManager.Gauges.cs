/*
 * Keeps two gauges in the record, each made of a count, a maximum, a use time and a heal time per
 * point. The Recover methods hand these to Recovery.At with the current game time, store the use
 * time it returns, and pass a changed count on to the setter. The setters of counts and maxima
 * notify the listeners; those of times do not.
 */
namespace Quenmoor.Client.Net;

// Stamina ("act") may stand above its maximum; battle points never do.
public sealed partial class UserManager
{
    public int GetAct() => user.Act;

    public void SetAct(int value) => BindCallback(BindValueTypes.ACT, user.Act = value);

    public int GetActMax() => user.ActMax;

    public void SetActMax(int value)
    {
        // No bind type stands for the maximum, so the unchanged count is sent again to make
        // listeners refresh.
        user.ActMax = value;
        BindCallback(BindValueTypes.ACT, user.Act);
    }

    public bool IsActZero() => user.Act < 1;

    /// <summary>
    /// An overfull gauge counts as full too: 120 of 100 gives true.
    /// </summary>
    public bool IsActMax() => user.Act >= user.ActMax;

    public long GetActUseTime() => user.ActUseTime;

    public void SetActUseTime(long time) => user.ActUseTime = time;

    public long GetActOneHealTime() => user.ActOneHealTime;

    public void SetActOneHeal(long seconds) => user.ActOneHealTime = seconds;

    public int GetBp() => user.Bp;

    /// <summary>
    /// Capped by the maximum held now: with BpMax 5, a value of 8 is stored and sent as 5. When
    /// both rise, set the maximum first.
    /// </summary>
    public void SetBp(int value) => BindCallback(BindValueTypes.BP, user.Bp = Math.Min(value, user.BpMax));

    public int GetBpMax() => user.BpMax;

    public void SetBpMax(int value)
    {
        user.BpMax = value;
        BindCallback(BindValueTypes.BP, user.Bp);
    }

    public bool IsBpZero() => user.Bp < 1;

    public bool IsBpMax() => user.Bp >= user.BpMax;

    public long GetBpUseTime() => user.BpUseTime;

    public void SetBpUseTime(long time) => user.BpUseTime = time;

    public long GetBpOneHealTime() => user.BpOneHealTime;

    /// <summary>Credits the stamina that has come back by now on the game clock.</summary>
    public void RecoverAct()
    {
        (var act, user.ActUseTime) = Recovery.At(
            TimeData.NowTimestamp(),
            user.Act,
            user.ActMax,
            user.ActUseTime,
            user.ActOneHealTime
        );
        // The use time is already stored by now; only a changed count is worth a notification.
        if (act != user.Act)
            SetAct(act);
    }

    /// <summary>Credits the battle points that have come back by now on the game clock.</summary>
    public void RecoverBp()
    {
        (var bp, user.BpUseTime) = Recovery.At(TimeData.NowTimestamp(), user.Bp, user.BpMax, user.BpUseTime, user.BpOneHealTime);
        if (bp != user.Bp)
            SetBp(bp);
    }
}
