namespace Quenmoor.Engine.Animation;

/// <summary>A state as it is being played.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Tag">Its tag; empty for none.</param>
/// <param name="PathHash">The hash of "Base Layer." followed by its name.</param>
/// <param name="NormalizedTime">1 when the clip has played through once, and growing from there.</param>
public readonly record struct AnimatorStateInfo(string Name, string Tag, int PathHash, float NormalizedTime)
{
    /// <summary>Takes the name alone or the full path.</summary>
    public bool IsName(string name) => Name == name || PathHash == Animator.Hash(name);

    public bool IsTag(string tag) => Tag == tag;
}
