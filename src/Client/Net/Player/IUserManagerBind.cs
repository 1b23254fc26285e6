namespace Quenmoor.Client.Net;

/// <summary>Hears when one of the player's displayed values changes.</summary>
public interface IUserManagerBind
{
    void OnChanged<T>(UserManager.BindValueTypes type, T value);
}
