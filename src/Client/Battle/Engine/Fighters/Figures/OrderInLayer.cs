namespace kvt;

/// <summary>Draws a figure over those that stand higher on the field, and a fallen one over nearly all.</summary>
public sealed class OrderInLayer : Component
{
    private const int FallenOrder = 1000;
    private const int OrderPerUnit = -10;

    private OrderInLayerSelf? selfUpdate;

    public int myIndex { get; private set; } = -1;
    public int myOrder { get; private set; }
    public BattleUnit battleUnit => field ??= Owner.GetInParents<BattleUnit>()!;
    public Drawable renderer => field ??= Owner.Get<Drawable>();
    public SceneObject target => field ??= Owner.Parent!;

    // The figure may be drawn a little aside from where the fighter stands; it is the drawn height that is near or far.
    public void UpdateOrderInLayer() =>
        renderer.SortingOrder = myOrder = battleUnit.IsDead()
            ? FallenOrder
            : OrderPerUnit * (int)(target.LocalPosition.Y + Owner.LocalPosition.Y);

    protected override void OnStarted() => UpdateOrderInLayer();

    protected override void OnEnabled()
    {
        myIndex = OrderInLayerCtrl.Current?.Add(this) ?? -1;
        if (myIndex < 0)
            selfUpdate = Owner.Add<OrderInLayerSelf>();
    }

    protected override void OnDisabled()
    {
        OrderInLayerCtrl.Current?.Del(myIndex);
        selfUpdate?.Remove();
        selfUpdate = null;
    }
}
