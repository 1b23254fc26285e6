namespace Quenmoor.Client.Growth;

public sealed partial class RebirthDetailWindow
{
    /// <summary>The unit that the window was opened for.</summary>
    public readonly record struct SetupData(int UnitId);

    /// <summary>Where a unit would stand after being fed. The count may pass the maximum, at which the server stops it.</summary>
    public readonly record struct RebirthParam(int UnitNeedExpMax, int NowNum, int NowExp, int ItemAddExp, int UnitAddExp)
    {
        public int AfterNum => NowNum + Total / UnitNeedExpMax;

        public int AfterExp => IsMax ? UnitNeedExpMax : Total % UnitNeedExpMax;

        public bool IsMax => AfterNum >= UnitManager.REBIRTH_NUM_MAX;

        private int Total => ItemAddExp + UnitAddExp + NowExp;

        public int RemainingExpToMax() => (UnitManager.REBIRTH_NUM_MAX - AfterNum) * UnitNeedExpMax - (IsMax ? 0 : AfterExp);

        // The full gauge of a unit that has had every rebirth is no change.
        public bool IsDiff() => NowNum < UnitManager.REBIRTH_NUM_MAX && (NowExp != AfterExp || NowNum != AfterNum);
    }

    /// <summary>What the player has chosen to use up.</summary>
    public sealed class ConsumeData
    {
        public int ItemNum { get; set; }

        public List<int> UnitIds { get; } = [];

        public int[] GetUnitIds() => [.. UnitIds];
    }
}
