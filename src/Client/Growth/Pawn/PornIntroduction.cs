/*
 * Fills a class introduction and grades the class's three rates with letters. Setup picks the
 * thresholds by the leader's role, and DispRank turns each rate into an index that selects both a
 * letter and a colour. The owner is turned on last, when the contents are in place.
 */
namespace Quenmoor.Client.Growth;

/// <summary>Introduces a pawn class, with letter ranks that are judged against the other classes of its leader's role.</summary>
public sealed partial class PornIntroduction : Component
{
    /// <summary>
    /// Runs from worst to best, parallel to ColorTable. Both need one entry for each of the five
    /// thresholds in PornParamValueRates, or DispRank would read past the end.
    /// </summary>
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
        // The position is cast straight to a UnitType, so it must use that enum's numbering.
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
        // An attacker's HP rate of 47 gives index 2, which is a white "C".
        var rank = PornParamValueRates.GetRank(thresholds, rate);
        (label.Text, label.Color) = (StatusRank[rank], ColorTable[rank]);
    }
}
