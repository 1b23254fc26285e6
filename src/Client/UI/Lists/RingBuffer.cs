/*
 * Keeps the newest values in a fixed array, overwriting the oldest once it is full; m_HeadIndex is
 * the slot the next Add writes.
 */
namespace Quenmoor.Client.UI;

/// <summary>The last few values added, newest first.</summary>
public sealed class RingBuffer<T>(int bufferSize) : IEnumerable<T>
{
    private readonly T[] m_Items = new T[bufferSize];
    private int m_HeadIndex;
    private int m_ItemCount;

    public T? this[int offset] => GetItem(offset);

    public void Add(T item)
    {
        m_Items[m_HeadIndex] = item;
        m_HeadIndex = (m_HeadIndex + 1) % m_Items.Length;
        m_ItemCount = Math.Min(m_ItemCount + 1, m_Items.Length);
    }

    /// <summary>
    /// After six adds to a buffer of six, m_HeadIndex is 0, so offset 0 works out as -1 and has to
    /// wrap to slot 5. An offset outside the stored values gives the default.
    /// </summary>
    public T? GetItem(int offset) =>
        offset >= 0 && offset < m_ItemCount ? m_Items[(m_HeadIndex - 1 - offset).CalLimitLoop(0, m_Items.Length)] : default;

    public T? Head() => GetItem(0);

    public T? Tail() => GetItem(m_ItemCount - 1);

    public bool IsEnable() => m_ItemCount != 0;

    public int GetEnableCount() => m_ItemCount;

    public void Reset() => m_HeadIndex = m_ItemCount = 0;

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, m_ItemCount).Select(offset => GetItem(offset)!).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
