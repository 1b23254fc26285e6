namespace Quenmoor.Client.Gacha;

/// <summary>A weighted draw, seeded by the frame in which it is made.</summary>
public sealed class Roulette<T>
{
    private readonly List<RouletteNode<T>> list = [];

    public void Add(T state, int rate) => list.Add(new(state, rate));

    public void Clear() => list.Clear();

    public T? Roll()
    {
        var drawn = new Random((int)GameTime.FrameCount).Next(list.Sum(node => node.rate));
        foreach (var node in list)
        {
            if ((drawn -= node.rate) < 0)
                return node.state;
        }
        return default;
    }
}
