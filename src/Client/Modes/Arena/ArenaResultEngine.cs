namespace Quenmoor.Client.Modes;

// TODO(Modes)
public sealed class ArenaResultEngine : Component
{
    public void Setup(Action callback) => callback();
}
