namespace Quenmoor.Engine.Core;

/// <summary>The seedable random source for play. Never use it for keys, passwords or ids.</summary>
public static class GameRandom
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? World.Current.Random.Next(min, max) : World.Current.Random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Seed(int seed) => World.Current.Random = new Random(seed);
}
