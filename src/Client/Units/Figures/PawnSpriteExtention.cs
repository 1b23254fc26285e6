namespace kvt;

/// <summary>Conversions between <see cref="PawnSprite"/> and sprite names.</summary>
public static class PawnSpriteExtention
{
    public const int PawnSpriteNum = (int)PawnSprite.Win_4 + 1;

    public static string GetName(this PawnSprite frame) => frame.ToString();

    public static PawnSprite GetEnumByName(string name) => Enum.Parse<PawnSprite>(name);
}
