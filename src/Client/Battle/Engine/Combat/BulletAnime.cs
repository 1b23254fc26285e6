namespace kvt;

/// <summary>A shot's animations; each member's name is a trigger of its animator.</summary>
public enum BulletAnime
{
    Arrow,
    Magic,
    Gun,
    Hit,
}
