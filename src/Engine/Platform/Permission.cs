namespace Quenmoor.Engine.Platform;

/// <summary>Something the game may do only with the player's consent.</summary>
public enum Permission
{
    ReadPhoneState,
    ReadExternalStorage,
}
