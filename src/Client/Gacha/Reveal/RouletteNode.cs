namespace Quenmoor.Client.Gacha;

/// <summary>One outcome of a <see cref="Roulette{T}"/>, with its weight.</summary>
public readonly record struct RouletteNode<T>(T state, int rate);
