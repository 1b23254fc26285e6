namespace Quenmoor.Engine.Platform;

/// <summary>The permissions that the system asks the player for at run time.</summary>
public interface IPermissions
{
    bool IsGranted(Permission permission);

    void Request(Permission permission, Action<PermissionAnswer> answered);

    /// <summary>Opens the game's page in the system's settings.</summary>
    void OpenSettings(Action returned);
}
