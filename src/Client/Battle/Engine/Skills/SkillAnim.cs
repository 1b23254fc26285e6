namespace Quenmoor.Client.Battle;

/// <summary>Plays its object's first animation once, as soon as the object is made.</summary>
public sealed class SkillAnim : Component
{
    protected override void OnCreated()
    {
        var animator = Owner.Get<Animator>();
        animator.Play(animator.Controller.States[0].Name);
    }
}
