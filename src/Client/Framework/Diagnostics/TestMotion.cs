/*
 * SetSkeleton loads built-in skeleton data and hands a motion name, if given, to SetAnimation;
 * with null it starts none. SetAnimation alone changes the motion and keeps the skeleton.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Plays a built-in skeleton's motions, for trying them out.</summary>
public sealed class TestMotion : Component
{
    [Wired]
    public Skeleton skAnime = null!;

    public void SetSkeleton(string path, string? anime = null, bool isRoop = true)
    {
        skAnime.Initialize(BuiltIn.Load<SkeletonData>($"{path}_SkeletonData")!);
        if (anime is not null)
            SetAnimation(anime, isRoop);
    }

    public void SetAnimation(string anime, bool isRoop = true) => skAnime.Play(anime, isRoop);
}
