/*
 * Keeps the registered figures in a fixed table of slots and refreshes each living one every
 * frame. A figure holds on to the index from Add and hands it back to Del.
 */
namespace kvt;

/// <summary>Refreshes the drawing order of all figures in one pass.</summary>
public sealed class OrderInLayerCtrl : SingletonComponent<OrderInLayerCtrl>
{
    public const int MaxLayerNum = 140;

    private readonly OrderInLayer?[] orderInLayerList = new OrderInLayer?[MaxLayerNum];
    private int currentIndex;

    /// <summary>The slot given, or -1 when all are taken.</summary>
    public int Add(OrderInLayer item)
    {
        var slot = FindSpace();
        if (slot >= 0)
            orderInLayerList[slot] = item;
        return slot;
    }

    /// <summary>
    /// Accepts the -1 of a failed Add and ignores it.
    /// </summary>
    public void Del(int index)
    {
        if (index >= 0)
            orderInLayerList[index] = null;
    }

    public int FindSpace()
    {
        // The search starts after the slot given last and wraps round: from 139 it tries 139, 0, 1
        // and so on.
        for (var step = 0; step < MaxLayerNum; step++)
        {
            var slot = (currentIndex + step) % MaxLayerNum;
            // A slot whose figure is no longer alive counts as free, even without a Del.
            if (orderInLayerList[slot].IsAlive())
                continue;
            currentIndex = (slot + 1) % MaxLayerNum;
            return slot;
        }
        return -1;
    }

    protected override void OnFrame()
    {
        foreach (var figure in orderInLayerList)
            figure.OrNull()?.UpdateOrderInLayer();
    }
}
