using SkiaSharp;

namespace Quenmoor.Content.Battle;

/// <summary>Shots and the numbers that hits and heals throw up.</summary>
internal sealed class HitTemplates : IContentModule
{
    private const float ChestHeight = 48;

    /// <summary>Digits are spaced in fractions of a unit, so their row is enlarged and each is shrunk back.</summary>
    private const float DigitRowScale = 50;
    private const int DigitSlots = 6;

    /// <summary>
    /// Units a second, steady for the whole show: a tenth of a second of it (39) is more than the tallest number, a skill's
    /// (24), and the spread of the random heights (12) together, so a number struck that much later on the same fighter
    /// stands clear below the earlier one.
    /// </summary>
    private const float NumberRise = 390;

    /// <summary>Whole for long enough to read five digits, and no longer, since the column a fighter carries grows with it.</summary>
    private const float NumberLife = 0.6f;

    private const float NumberFade = 0.15f;

    public void Build(ContentSet content)
    {
        content.Template(ObjectPoolArg.bullet.TemplateName, Shot());
        content.Template(ObjectPoolArg.damage.TemplateName, Number());
    }

    /// <summary>White letters in a dark outline, for tinting.</summary>
    public static Sprite Lettering(string text, float width)
    {
        const float Height = 40;
        var typeface = Font.Get(FontWeight.ExtraBold).Typeface;
        return Art.Paint(
            text,
            new Vector2(width, Height),
            $"lettering|{text}|{typeface.FamilyName}",
            canvas =>
            {
                using var font = new SKFont(typeface, 32, skewX: -0.12f);
                using var edge = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 6,
                    StrokeJoin = SKStrokeJoin.Round,
                    Color = new SKColor(0xFF201428),
                };
                using var face = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = 1,
                    Color = SKColors.White,
                };
                foreach (var paint in (SKPaint[])[edge, face])
                    canvas.DrawText(text, width / 2 - 1, 32, SKTextAlign.Center, font, paint);
            }
        );
    }

    private static SceneObject Shot()
    {
        var bullet = new Bullet();
        // The drawings point right, and a shot that is not flipped flies left.
        var root = Node("ShooterBullet")
            .With(bullet)
            .Add(
                Node("missile").At(0, ChestHeight).Scaled(-0.7f, 0.7f).With(out bullet.m_BulletSprite),
                Node("burst")
                    .At(0, ChestHeight)
                    .With(new SpriteRenderer { Sprite = Art.Sprite("Theme/ring") })
                    .Hidden()
                    .As(out var burst)
            );
        return root.Animate(
                States()
                    .State("idle")
                    .Triggered(nameof(BulletAnime.Arrow), Flight("arrow", AudioClipList.SeList.se_sht_shot))
                    .Triggered(nameof(BulletAnime.Magic), Flight("orb", AudioClipList.SeList.se_mini_wind))
                    .Triggered(nameof(BulletAnime.Gun), Flight("slug", AudioClipList.SeList.shoot_p_1))
                    .Triggered(
                        nameof(BulletAnime.Hit),
                        Clip(0.2f)
                            .Hide(bullet.m_BulletSprite)
                            .Show(burst)
                            .Scale(burst, (0, 0.15f), (0.2f, 0.55f, Ease.OutCubic))
                            .Tint(burst, (0.06f, Color.White), (0.2f, Color.White.WithAlpha(0)))
                            .Call(0.2f, bullet.BulletEnd),
                        restarts: false
                    )
            )
            .As(out bullet.m_Animator);

        ClipBuilder Flight(string drawing, AudioClipList.SeList sound) =>
            Clip(0)
                .Sprite(bullet.m_BulletSprite, (0, Art.Sprite($"Battle/fx/{drawing}")))
                .Call(0, bullet.SEPlay, sound.GetName());
    }

    // Real time, or the numbers of a skill would hang unseen until the battle resumes.
    private static SceneObject Number()
    {
        var slots = Times(
            DigitSlots,
            _ => new SpriteRenderer
            {
                OverrideSorting = true,
                SortingLayer = SortingLayers.Effect,
                SortingOrder = 100,
            }
        );
        var root = Node("damageLite")
            .With(new DamageTip { numberSprite = Times(10, digit => Lettering($"{digit}", 32)), numberSpriteRenderer = slots })
            .With(out InActiveAnimObj pooled)
            .Add(
                Node("spark")
                    .At(0, ChestHeight - 8)
                    .With(new SpriteRenderer { Sprite = Art.Sprite("Battle/fx/impact") })
                    .Hidden()
                    .As(out var spark),
                Node("number")
                    .At(0, ChestHeight + 16)
                    .As(out var number)
                    .Add(
                        Node("digits")
                            .Scaled(DigitRowScale)
                            .Add(slots.Select((slot, i) => Node($"digit{i}").Scaled(1 / DigitRowScale).With(slot)))
                    )
            );

        return root.Animate(
            States()
                .State("idle")
                .Triggered(nameof(DamageAnime.damage_player), Blow(0xFF8A80, 0.72f, -18))
                .Triggered(nameof(DamageAnime.damage_enemy), Blow(0xFFFFFF, 0.72f, 18))
                // Larger than a plain blow, yet narrow enough that neighbours struck by one skill show their numbers apart, and
                // short enough for the rise to clear.
                .Triggered(nameof(DamageAnime.skilldam_player), Blow(0xFF4A5A, 0.84f, -26))
                .Triggered(nameof(DamageAnime.skilldam_enemy), Blow(0xFFD83C, 0.84f, 26))
                .Triggered(nameof(DamageAnime.heal), Shown(0x7CFF8A, 0.8f, 0)),
            unscaled: true
        );

        // Every kind rises alike, so that whatever kinds follow one another on a fighter, the later stands below the earlier.
        // It grows from small rather than shrinking from large, and never past its size, so that it is never taller than the rise
        // allows for. The show ends with its clip, which puts the number back in the pool.
        ClipBuilder Shown(int rgb, float size, float drift) =>
            Clip(NumberLife)
                .Each(
                    slots,
                    (clip, slot, _) => clip.Tint(slot, (NumberLife - NumberFade, Color.Hex(rgb)), (NumberLife, Color.Hex(rgb, 0)))
                )
                .Scale(number, (0, size * 0.4f), (0.12f, size, Ease.OutCubic))
                .Move(number, (0, 0, 0), (NumberLife, drift, NumberRise * NumberLife))
                .Call(NumberLife, pooled.MyInActive);

        ClipBuilder Blow(int rgb, float size, float drift) =>
            Shown(rgb, size, drift)
                .Show(spark)
                .Hide(spark, 0.16f)
                .Scale(spark, (0, size * 0.3f), (0.06f, size * 0.66f, Ease.OutCubic), (0.16f, size * 0.2f, Ease.InQuad))
                .Rotate(spark, (0, 0), (0.16f, drift));
    }
}
