namespace Quenmoor.Client.Growth;

/// <summary>Introduces a pawn class, with letter ranks that are judged against the other classes of its leader's role.</summary>
public sealed class PornIntroduction : Component
{
    private static readonly string[] StatusRank = ["E", "D", "C", "B", "A"];
    private static readonly Color[] ColorTable =
    [
        new(0.7f, 0.4f, 0.2f, 1),
        Color.White,
        Color.White,
        new(0, 0.9f, 0.3f, 1),
        new(0, 1, 1, 1),
    ];

    [Wired]
    public PawnAnimControllerForUI PornSk = null!;

    [Wired]
    public Image WeaponIcon = null!;

    [Wired]
    public Label Hp = null!;

    [Wired]
    public Label Atk = null!;

    [Wired]
    public Label Def = null!;

    [Wired]
    public Label Name = null!;

    [Wired]
    public Label description = null!;

    public void Setup(int pornId, int position) => Setup(UnitManager.Instance.GetPornData(pornId), position);

    public void Setup(UnitManager.PornData porn, int position)
    {
        var rates = PornParamValueRates.Of((UnitManager.UnitType)position);
        PornSk.SetParamPawn(porn);
        WeaponIcon.Sprite = ResourceLoader.WeaponIcon(porn.weapon);
        (Name.Text, description.Text) = (porn.name, porn.description);
        DispRank(Hp, rates.hpRate, porn.hpRate);
        DispRank(Atk, rates.atkRate, porn.atkRate);
        DispRank(Def, rates.defRate, porn.defRate);
        Owner.SetActive(true);
    }

    private static void DispRank(Label label, int[] thresholds, int rate)
    {
        var rank = PornParamValueRates.GetRank(thresholds, rate);
        (label.Text, label.Color) = (StatusRank[rank], ColorTable[rank]);
    }

    /// <summary>The rate at which each rank begins, for one role.</summary>
    public sealed record PornParamValueRates(int[] hpRate, int[] atkRate, int[] defRate)
    {
        public static readonly PornParamValueRates AttackerParam = new(
            [25, 40, 45, 51, 60],
            [20, 30, 35, 41, 43],
            [25, 41, 60, 80, 89]
        );
        public static readonly PornParamValueRates ShooterParam = new(
            [25, 30, 42, 51, 60],
            [20, 30, 35, 40, 43],
            [25, 52, 66, 80, 93]
        );
        public static readonly PornParamValueRates DefenderParam = new(
            [23, 29, 35, 42, 47],
            [21, 29, 35, 40, 48],
            [23, 40, 57, 63, 70]
        );

        public static PornParamValueRates Of(UnitManager.UnitType role) =>
            role switch
            {
                UnitManager.UnitType.UNIT_TYPE_SHT => ShooterParam,
                UnitManager.UnitType.UNIT_TYPE_DEF => DefenderParam,
                _ => AttackerParam,
            };

        public static int GetRank(int[] thresholds, int rate) =>
            Math.Max(Array.FindLastIndex(thresholds, threshold => threshold <= rate), 0);
    }
}
