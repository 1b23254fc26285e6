namespace Quenmoor.Client.Sound;

/// <summary>Where an effect belongs.</summary>
public enum SEType
{
    None,
    Common,
    Battle,
    PSkill,
}
