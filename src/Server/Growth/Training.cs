namespace Quenmoor.Server.Growth;

/// <summary>A player's training, in the form in which every training reply carries it.</summary>
public sealed class Training
{
    public TraningUserData Current = new();
}
