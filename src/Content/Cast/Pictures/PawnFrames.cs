using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>The flip-book of a pawn: frames taken from its motions, each pivoted between the feet.</summary>
public static class PawnFrames
{
    private const float PixelsPerUnit = 1.35f;

    /// <summary>Where each frame lies in its motion, counted in beats; between two beats the poses are mixed.</summary>
    private static readonly (string Name, string Motion, float[] Beats)[] Strips =
    [
        ("Attack", "unit_attack", [0.2f, 1, 3, 4, 4.6f]),
        ("BackStep", "unit_back_step", [1]),
        ("Damage", "unit_damage", [1, 2]),
        ("NoShadow", "unit_no_shadow", [0]),
        ("P_Skill", "unit_p_skill", [0.5f, 1, 2, 3, 3.6f]),
        ("Run", "unit_run", [0, 0.5f, 1.3f, 2, 2.4f, 3, 3.6f]),
        ("Skill", "unit_skill", [1, 2, 4, 5, 6]),
        ("Wait", "unit_wait", [0, 0.5f, 1]),
        ("Walk", "unit_walk", [0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f]),
        ("Win", "unit_win", [1, 1.5f, 2, 3, 4]),
    ];

    public static SpriteAtlas Bake(Figure figure, float scale, string name, string key)
    {
        var frames =
            from strip in Strips
            let beats = figure.Moves.Motions.First(motion => motion.Name == strip.Motion).Beats
            from frame in strip.Beats.Index()
            select ($"{strip.Name}_{frame.Index}", (Func<SKPicture>)(() => Record(figure, beats, frame.Item)));
        return new SpriteAtlas { Name = name, Sprites = Sheet.Pack(key, [.. frames], scale * PixelsPerUnit, PixelsPerUnit) };
    }

    private static SKPicture Record(Figure figure, Beat[] beats, float at)
    {
        var pose = beats[(int)at].Pose.Towards(beats[(int)MathF.Ceiling(at)].Pose, at % 1);
        return Recording.Of(canvas => figure.Draw(canvas, pose));
    }
}
