namespace kvt;

/// <summary>Refreshes the drawing order of a figure that found no place in the registry.</summary>
public sealed class OrderInLayerSelf : Component
{
    public OrderInLayer attachOrderInLayer => field ??= Owner.Get<OrderInLayer>();

    protected override void OnFrame() => attachOrderInLayer.UpdateOrderInLayer();
}
