namespace Quenmoor.Client.Home;

/// <summary>A header widget that redraws itself whenever one of the player's values changes.</summary>
public abstract class PlayerValueWindow : Component, IUserManagerBind
{
    protected static UserManager User => UserManager.Instance;

    public abstract void Setup();

    public void OnChanged<T>(UserManager.BindValueTypes type, T value) => Setup();

    protected override void OnStarted()
    {
        Setup();
        User.AddBind(this);
    }

    protected override void OnDestroyed() => UserManager.Current?.SubBind(this);
}
