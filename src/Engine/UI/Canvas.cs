namespace Quenmoor.Engine.UI;

/// <summary>The root of a tree of graphics, and its place in the draw order. Disabling it hides the tree.</summary>
public sealed class Canvas : Component
{
    // Travels with the placement that it explains, through baking and cloning.
    [Wired]
    private bool _fitted;

    [Wired]
    public CanvasMode Mode { get; set; }

    /// <summary>The main camera serves when there is none.</summary>
    [Wired(Optional = true)]
    public Camera? WorldCamera { get; set; }

    /// <summary>Makes a nested canvas leave the order and masks of the one above; it then needs its own raycaster.</summary>
    [Wired]
    public bool OverrideSorting { get; set; }

    [Wired]
    public string SortingLayer
    {
        get;
        set => field = SortingLayers.Checked(value);
    } = SortingLayers.Default;

    [Wired]
    public int SortingOrder { get; set; }

    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    internal Camera? ViewCamera => WorldCamera.OrNull() ?? Owner.World?.System<RenderSystem>().MainCamera;

    /// <summary>Sizes and places a root canvas so that it fills its view. A live canvas does this by itself.</summary>
    public void Fit()
    {
        if (Mode != CanvasMode.World && IsRoot)
            FillView();
        else if (_fitted)
        {
            // Moved under another canvas, whose scale it now inherits.
            (Owner.LocalScale, Owner.AnchoredPosition) = (Vector3.One, Vector2.Zero);
            _fitted = false;
        }
    }

    protected override void OnEnabled()
    {
        Owner.World!.System<RenderSystem>().Canvases.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Owner.World!.System<RenderSystem>().Canvases.Remove(this);

    private void FillView()
    {
        var outer = Owner.Parent?.WorldScale.XY() ?? Vector2.One;
        if (outer.X * outer.Y == 0)
            return;
        var camera = ViewCamera;
        var zoom = Owner.TryGet<CanvasScaler>()?.ScaleFactor ?? 1;
        var scale = new Vector3(new Vector2(Camera.UnitSizeOf(camera) * zoom) / outer, 1);
        var center = Camera.CenterOf(camera);
        Owner.Pivot = new Vector2(0.5f);
        Owner.Size = Screen.Size / zoom;
        if (Owner.LocalScale != scale)
            Owner.LocalScale = scale;
        if (Owner.WorldMatrix.Translation != center)
            Owner.Position = center.WithZ();
        _fitted = true;
    }
}
