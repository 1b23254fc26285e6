using SkiaSharp;

namespace Quenmoor.Content.Battle;

/// <summary>Shots and the numbers that hits and heals throw up.</summary>
internal sealed class HitTemplates : IContentModule
{
    private const float ChestHeight = 48;

    /// <summary>Digits are spaced in fractions of a unit, so their row is enlarged and each is shrunk back.</summary>
    private const float DigitRowScale = 50;
    private const int DigitSlots = 6;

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
                .Triggered(nameof(DamageAnime.damage_player), Blow(0xFF8A80, 0.72f, -18, 0.65f))
                .Triggered(nameof(DamageAnime.damage_enemy), Blow(0xFFFFFF, 0.72f, 18, 0.65f))
                // Larger than a plain blow, yet narrow enough that neighbours struck by one skill show their numbers apart.
                .Triggered(nameof(DamageAnime.skilldam_player), Blow(0xFF4A5A, 0.88f, -26, 0.95f))
                .Triggered(nameof(DamageAnime.skilldam_enemy), Blow(0xFFD83C, 0.88f, 26, 0.95f))
                .Triggered(
                    nameof(DamageAnime.heal),
                    Shown(0x7CFF8A, 0.9f)
                        .Scale(number, (0, 0.3f), (0.15f, 0.85f, Ease.OutBack))
                        .Move(number, (0, 0, 0), (0.9f, 0, 48, Ease.OutQuad))
                ),
            unscaled: true
        );

        // The show ends with its clip, which puts the number back in the pool.
        ClipBuilder Shown(int rgb, float seconds) =>
            Clip(seconds)
                .Each(slots, (clip, slot, _) => clip.Tint(slot, (seconds - 0.18f, Color.Hex(rgb)), (seconds, Color.Hex(rgb, 0))))
                .Call(seconds, pooled.MyInActive);

        ClipBuilder Blow(int rgb, float size, float drift, float seconds) =>
            Shown(rgb, seconds)
                .Scale(number, (0, size * 1.8f), (0.12f, size, Ease.OutCubic))
                .Move(
                    number,
                    (0, 0, 0),
                    (0.2f, drift * 0.7f, 44, Ease.OutQuad),
                    (0.36f, drift, 32, Ease.InOutQuad),
                    (seconds, drift, 42)
                )
                .Show(spark)
                .Hide(spark, 0.16f)
                .Scale(spark, (0, size * 0.3f), (0.06f, size * 0.66f, Ease.OutCubic), (0.16f, size * 0.2f, Ease.InQuad))
                .Rotate(spark, (0, 0), (0.16f, drift));
    }
}
