namespace Quenmoor.Content.Battle;

/// <summary>The battle scene: from back to front the ground, the fighters, their effects, the HUD, and banners and windows.</summary>
public sealed class BattleScreen : IContentModule
{
    /// <summary>How far the field's origin lies below the screen's centre, which keeps every lane on the ground and clear of the HUD.</summary>
    public const float FieldDrop = 64;

    public void Build(ContentSet content)
    {
        var engine = new BattleVer3Engine { _BattleMenu = new BattleMenu() };
        content.Scene(
            SceneNames.battle_ver3.GetName(),
            MainCamera(),
            ScreenCanvas("BgCanvas", Depth.Scenery)
                .Add(
                    Layer("bg").With(new RawImage { RaycastTarget = false }, new BgController()),
                    Dimmer().Named("mask").Tinted(Palette.Night.WithAlpha(0.6f)).Hidden().As(out engine.MaskObj)
                ),
            ScreenCanvas("Field")
                .Add(
                    Field("UnitCanvas", SortingLayers.Unit)
                        .Add(Side("Player"), Side("Enemy"), EnginePieces.Fighters(out engine.m_BattleUnitManager)),
                    Field("EffectCanvas", SortingLayers.Effect).Add(Node("PSkillEffect"))
                ),
            ScreenCanvas("BattleCanvas", Depth.Hud).Add(MiniMap.Build(), UpperHud.Build(engine), TroopCards.Build()),
            ScreenCanvas("CICanvas", Depth.Window)
                .Add(Banners.Start(), Banners.Boss())
                .Add(EnginePieces.Skills(engine, out engine.SkillController))
                .Add(Banners.Win(engine), Banners.Lose(engine), Banners.Draw(engine), PauseMenu.Build(engine), Curtain.Build()),
            Node("BattleEngine").With(engine)
        );

        content.Template("BattleVer3/BeforeBattleCutin", LeaderTalk.Build());
        content.Template("BattleVer3/MiniMapUnit", MiniMap.Marker("MiniMapUnit", facing: 1));
        FieldDrops.Publish(content);
    }

    private static SceneObject Field(string name, string layer) => ScreenCanvas(name, new Depth(layer, 0)).At(0, -FieldDrop);

    private static SceneObject Side(string name) =>
        Node(name).Add(Times(BattleController.MaxTroops, no => Node($"{no}").With<TroopController>()));
}
