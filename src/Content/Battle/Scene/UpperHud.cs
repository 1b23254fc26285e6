/*
 * Builds the strip along the top of the battle screen from small pieces, most of which create
 * their own component and fill its fields through out arguments. Build places the pieces and gives
 * the engine the spoils, the points and the speed button's image. The enemy row is made first
 * because the arena gauge also needs it, to move it out of the way. Waves, spoils, points, enemy
 * icons, arena gauge and timer start hidden and appear only when other code activates them; the SP
 * gauge shows from the start.
 */
namespace Quenmoor.Content.Battle;

/// <summary>The top of the battle's HUD: waves, spoils and SP on the left, the enemy and the two buttons on the right.</summary>
internal static class UpperHud
{
    /// <summary>Heights above the screen's centre.</summary>
    public const float FirstRow = 292;
    /// <summary>
    /// The rows are 46 apart, which leaves 6 between plates 40 high, such as the waves and the SP
    /// gauge.
    /// </summary>
    public const float SecondRow = 246;

    /// <summary>
    /// RowOrigin is derived from this, so changing the strip's height leaves the two rows where
    /// they are on the screen.
    /// </summary>
    private const float Height = 128;
    /// <summary>
    /// Height of the strip's centre above the screen's centre: 320 - 64 = 256, with the screen's
    /// top edge at 320. Subtracting it turns a screen height into one within the strip, so the
    /// first row lies at 292 - 256 = 36 and the second at 246 - 256 = -10.
    /// </summary>
    private const float RowOrigin = 320 - Height / 2;

    public static SceneObject Build(BattleVer3Engine engine)
    {
        // Kept in a local because the same object is placed in the strip and also moved by the
        // arena gauge's animation.
        var enemies = EnemyArea();
        // The timer's inset of -96 puts it above the strip's top edge, so it has to be brought
        // down as well as activated.
        return Node("UpperWin", 1136, Height)
            .Pivoted(0.5f, 1)
            .Top()
            .Add(
                Picture("Battle/scene/shade", 1136, 104).Top(),
                Waves().At(-492, FirstRow - RowOrigin),
                Treasure().At(-308, FirstRow - RowOrigin).As(out engine.DropObj),
                Points().At(-488, SecondRow - RowOrigin).As(out engine.PointObj),
                Sp().At(-304, SecondRow - RowOrigin),
                enemies.TopRight(144, 8),
                ArenaGauge(enemies).Top(4),
                Timer().Top(-96),
                Picture("Icons/battle/speed_btn01", 60, 60)
                    .Named("speed_btn")
                    .As(out engine.SpeedBtnImg)
                    .Pressable(Click.None)
                    .OnPress(engine.PushSpeedChange)
                    .TopRight(72, 6),
                RoundButton(Symbol.Menu, size: 60)
                    .Named("menu_btn")
                    .Sounding(Click.None)
                    .OnPress(engine._BattleMenu.DispMenu)
                    .OnBackKey(lasting: true)
                    .TopRight(8, 6)
            );
    }

    private static SceneObject Waves()
    {
        var waves = new WaveDisp();
        // The frame rests 64 above its node: its centre is 36 + 64 = 100 above the strip's centre
        // and its lower edge 80, beyond the strip's top at 64. Showing the waves therefore means
        // activating the node and also lowering DispObj. In the clipped opening, "numbers" is
        // shifted by -ShownY, so a label at ShownY is centred, while the second label waits at
        // WaitingY, hidden.
        return Node("WaveObj", 136, 40)
            .With(waves)
            .Hidden()
            .Add(
                Plate("frame", 136, 40)
                    .At(0, 64)
                    .As(out waves.DispObj)
                    .Add(
                        Text("WAVE", 18, Ink.Brass).Left(10),
                        Node("roll", 24, 24)
                            .At(14, 0)
                            .Clipped()
                            .Add(
                                Node("numbers")
                                    .At(0, -WaveDisp.ShownY)
                                    .Add(
                                        Numeral(out waves.nowWave, 24, 22).Inked(Ink.Yellow).At(0, WaveDisp.ShownY),
                                        Numeral(out waves.nowWaveAf, 24, 22).Inked(Ink.Yellow).At(0, WaveDisp.WaitingY).Hidden()
                                    )
                            ),
                        Numeral("/", size: 18).At(30, 0),
                        Numeral(out waves.maxWave, 24, 22).At(46, 0)
                    )
            );
    }

    /// <summary>
    /// No field keeps the three count labels, so code that updates them has to find them below
    /// DropObj, and their names box_num1 to box_num3 should stay. The row is 3 × 70 + 2 × 4 = 218
    /// wide; centred at -308 it begins at -417, only 7 past the end of the waves at -424.
    /// </summary>
    private static SceneObject Treasure() =>
        Row(
                "GetTreasure",
                4,
                Times(
                    3,
                    i =>
                        Plate($"box{i + 1}_plate", 70)
                            .Add(
                                Picture($"Icons/battle/box0{i + 1}Close", 38, 38).Left(-2),
                                Numeral("0", 28, 22).Named($"box_num{i + 1}").Right(6)
                            )
                )
            )
            .SlidingIn(0, 48)
            .Hidden();

    private static SceneObject Points()
    {
        var points = new GetPointWindow();
        return Plate("GetPointWindow", 128)
            .With(points)
            .Add(
                Icon(Symbol.PowerPoint).Named("Image").Left(-8),
                Numeral("0", 84, 22).AlignRight().Right(12).As(out points.nowPointText)
            )
            .SlidingIn(-96, 0)
            .Hidden();
    }

    private static SceneObject Sp()
    {
        var gauge = new SpGauge();
        // The orb sticks out 14 to the left of the plate. With the plate centred at -304 its edge
        // is at -408 and the orb's at -422, just 2 clear of the points plate, which ends at -424.
        return Plate("New_Skill_Gauge", 208, 40)
            .With(gauge)
            .Add(
                Gauge(out gauge.Fill, 116, Bar.Blue).Left(32),
                Picture("Battle/scene/orb", 56, 56).Left(-14).Add(Numeral("SP", size: 18)),
                Numeral("0", 56, 26).Inked(Ink.Blue).Right(6).As(out gauge.NowSp)
            );
    }

    /// <summary>
    /// Six icons with gaps of 8 need 436 of the 440. Being aligned right, a shorter row stays next
    /// to the buttons.
    /// </summary>
    private static SceneObject EnemyArea() =>
        Node("enemy_area", 440, 72)
            .With(new RowLayout { Spacing = 8, Alignment = Alignment.Right })
            .Add(Times(BattleController.MaxTroops, i => Enemy($"icon0{i + 1}")));

    private static SceneObject Enemy(string name)
    {
        var enemy = new EnemyIcon { _BuffIcon = EnginePieces.BuffRow(out var buffs) };
        // Only the inner opening is clipped: the frame is 62 wide against its 54 and would lose
        // its edges inside it. The buffs hang below the icon, at -48 where its lower edge is -36,
        // because there is no room above it.
        return Node(name, 66, 72)
            .With(enemy)
            .Hidden()
            .Add(
                Node("portrait", 60, 60)
                    .Top()
                    .Add(
                        Node("opening", 54, 54).Clipped(6).Add(Picture(out enemy.icon, 54, 54)),
                        Picture(out enemy.frame, 62, 62),
                        Picture(out enemy.weapon, 22, 22).TopLeft(-4, -2),
                        Icon(Symbol.Close, 44)
                            .Tinted(Palette.Attacker)
                            .Animate(Clip(0.25f).PopIn(Self, from: 2))
                            .Hidden()
                            .As(out enemy.deadObj),
                        Node("pawn", 24, 24).BottomRight(12, 2).Clipped(12).Add(Picture(out enemy.pornIcon, 24, 24)),
                        Numeral(out enemy.pornNum, 20, 18).BottomRight(-4, 0)
                    ),
                Gauge(out enemy.hp, 64, Bar.Red, 14).Bottom(),
                buffs.Scaled(0.72f).At(0, -48)
            );
    }

    // The gauge takes the top row, so its arrival moves the rival's icons down beside the timer.
    private static SceneObject ArenaGauge(SceneObject enemies)
    {
        // The component must bring its own _PlayerInfo and _EnemyInfo, since ArenaSide only fills
        // in their fields.
        var gauge = new PvpGauge();
        // The clip has no length, so the enemy row jumps to its new place instead of sliding
        // there. The width just holds the portraits: 396 + 27 = 423 of the 424 on each side.
        return Node("PvpGauge", 848, 52)
            .With(gauge)
            .Add(
                ArenaSide(gauge._PlayerInfo, -1),
                ArenaSide(gauge._EnemyInfo, 1),
                Picture("Battle/scene/versus", 72, 54).Tinted(Color.White.WithAlpha(0)).As(out gauge.VsIcon)
            )
            .Animate(Clip(0).Move(enemies, (0, 132, -62)))
            .Hidden();
    }

    /// <summary>
    /// A sign of -1 builds the player's side on the left and 1 the rival's on the right; offsets
    /// are multiplied by it, so one layout serves both. The bars reach from 32 to 368 from the
    /// centre, and the portrait's frame starts at 369.
    /// </summary>
    private static SceneObject ArenaSide(PvpGauge.PvpGaugeInfo side, int sign)
    {
        // The two gauges have the same size and place, and this one is added first, so it lies
        // under the leading one.
        var trailing = Gauge(out Slider back, 336, Bar.Green, 26);
        // The leading gauge's track is made clear, because otherwise its empty part would cover
        // the trailing bar.
        var leading = Gauge(out Slider first, 336, Bar.Green, 26).Set<Image>(track => track.Color = Color.Clear);
        (side.BackFill, side.FirstFill) = (back.Fill!.Get<Image>(), first.Fill!.Get<Image>());
        // Both fills start out green; this tint sets the trailing one apart, so that where it is
        // longer than the leading bar the difference can be seen.
        side.BackFill.Color = new Color(1, 0.75f, 0.6f, 0.6f);
        // Only "bars" is mirrored by the negative scale. The name and the portrait stay outside
        // it, or the player's would appear reversed.
        return Node(sign < 0 ? "player" : "rival")
            .Add(
                Node("bars")
                    .With(side.GaugeAnimation = new GaugeAnimation { Gauge = back, GaugeFirst = first })
                    .Add(trailing, leading)
                    .Scaled(sign, 1)
                    .At(sign * 200, -11),
                Numeral(out side.Name, 300, 18)
                    .Verbatim()
                    .Aligned(sign < 0 ? Alignment.Left : Alignment.Right)
                    .At(sign * 212, 14),
                Node("portrait")
                    .At(sign * 396, 0)
                    .Add(
                        Node("opening", 48, 48).Clipped(6).Add(Picture(out side.IconImage, 48, 48)),
                        Picture(out side.FrameImage, 54, 54)
                    )
            );
    }

    private static SceneObject Timer()
    {
        var timer = new BattleTimer();
        // The face hangs 22, half its height, below the node's centre, so its top edge lies on
        // that centre.
        return Node("BattleTimer", 112, 44)
            .With(timer)
            .Hidden()
            .Add(
                Plate("face", 112, 44).At(0, -22).Add(Icon(Symbol.Clock, 30).Left(6), Numeral(out timer.timer, 66, 28).Right(8))
            );
    }
}
