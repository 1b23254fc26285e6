namespace Quenmoor.Content.Battle;

/// <summary>The parts of the battle scene that belong to the fighters and their skills.</summary>
public static class EnginePieces
{
    public static SceneObject Fighters(out BattleUnitManager manager) =>
        Node("BattleUnitManager")
            .With(
                manager = new BattleUnitManager(),
                new BattleUnitSpawner
                {
                    m_PlayerUnitTemplate = FighterTemplates.Leader(CorpsType.Player).AsTemplate(),
                    m_PlayerPawnTemplate = FighterTemplates.Pawn(CorpsType.Player).AsTemplate(),
                },
                new OrderInLayerCtrl()
            );

    /// <summary>The skill controller, its confirm window and the two cut-ins.</summary>
    public static SceneObject[] Skills(BattleVer3Engine engine, out SkillController skills) =>
        [
            Node("SkillController").With(out skills),
            SkillWindows.Confirm(engine, skills._SkillConfirmWindow),
            SkillWindows.CutIn(CorpsType.Player, skills._SkillCutinWindow._CutinPlayer),
            SkillWindows.CutIn(CorpsType.Enemy, skills._SkillCutinWindow._CutinEnemy),
        ];

    /// <summary>Three icons with their counts, hidden until a troop has stacks of their kind.</summary>
    public static BuffIconSetting BuffRow(out SceneObject row, float size = 28)
    {
        var setting = new BuffIconSetting { BuffIcons = new Image[3], BuffCounts = new Label[3] };
        row = Row(
            "buffs",
            2,
            Times(
                3,
                kind =>
                    Picture(out setting.BuffIcons[kind], size, size)
                        .Named($"buff{kind}")
                        .Add(Numeral(out setting.BuffCounts[kind], 28, 18).At(size * 0.3f, -size * 0.3f))
                        .Animate(Clip(0.25f).PopIn(Self, from: 1.8f), unscaled: true)
                        .Hidden()
            )
        );
        return setting;
    }

    /// <summary>What the drawings of a side are called.</summary>
    internal static string ArtName(this CorpsType side) => side == CorpsType.Player ? "ally" : "foe";
}
