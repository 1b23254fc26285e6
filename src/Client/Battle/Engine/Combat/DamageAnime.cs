namespace kvt;

/// <summary>A floating number's animations; each member's name is a trigger of its animator.</summary>
public enum DamageAnime
{
    damage_player,
    damage_enemy,
    skilldam_player,
    skilldam_enemy,
    heal,
}
