namespace kvt;

/// <summary>The tuning values that all fighters of a battle share. Lengths are field units unless noted, times seconds.</summary>
public sealed class BattleUnitSetting
{
    private static readonly Vector3 FiveTurns = new(0, 0, -1800);

    public float waitMaxTime { get; } = 10000;
    public float waitStartTime { get; } = 8000;

    /// <summary>The time in which an action timer gains its fighter's speed once.</summary>
    public float waitTimePerMs { get; } = 0.05f;

    /// <summary>A pawn's speed in percent of its troop's.</summary>
    public float pawnSpdAdjust { get; } = 90;

    public float limitLeft { get; } = -510;
    public float limitRight { get; } = 510;
    public float limitTop { get; } = -80;
    public float limitBottom { get; } = 160;
    public float initMoveDuration { get; } = 1.3f;

    public Vector2 backStepRandomMin { get; } = new(-120, -26);
    public Vector2 backStepRandomMax { get; } = new(-100, 26);
    public float backStepJumpPower { get; } = 8;
    public int backStepJumpCount { get; } = 1;
    public float backStepJumpDuration { get; } = 0.4f;

    /// <summary>When, within the back step, the landing pose is taken.</summary>
    public float backStepInsertTiming { get; } = 0.34f;

    public float knockBackLength { get; } = 20;
    public float knockBackDuration { get; } = 0.5f;

    public SeqRotate blowDownT1Rotate { get; } = new(FiveTurns, 0.6f);
    public SeqScale blowDownT1Scale { get; } = new(0.1f, 0.6f);
    public SeqRandomPos blowDownT1PosX { get; } = new(-30, 31, 0.6f);
    public SeqPos blowDownT1PosY { get; } = new(300, 0.6f);

    public SeqRotate blowDownT2Rotate1 { get; } = new(FiveTurns, 0.6f);
    public SeqPos blowDownT2PosY1 { get; } = new(400, 0.6f);
    public SeqScale blowDownT2Scale2 { get; } = new(2.4f, 0.1f);
    public SeqRotate blowDownT2Rotate2 { get; } = new(FiveTurns, 0.6f);
    public SeqPos blowDownT2PosY2 { get; } = new(-700, 0.6f);

    // A pawn's flight is measured in world units.
    public SeqRotate blowDownT3Rotate { get; } = new(FiveTurns, 1.2f);
    public SeqPos blowDownT3PosX { get; } = new(-6.2f, 1.2f);
    public SeqRandomPos blowDownT3PosY { get; } = new(2, 6, 1.2f);
}
