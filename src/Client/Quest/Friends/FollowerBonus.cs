namespace Quenmoor.Client.Quest;

// TODO(Rewards)
public sealed class FollowerBonus : Component
{
    public void CheckFollowerBonus(Action callback) => callback();
}
