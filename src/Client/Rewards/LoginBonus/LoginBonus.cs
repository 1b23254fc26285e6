namespace Quenmoor.Client.Rewards;

// TODO(Rewards)
public sealed class LoginBonus : Component
{
    public bool IsOpen() => false;

    public void OpenLoginBonus(Action callback) => callback();
}
