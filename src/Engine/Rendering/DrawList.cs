/*
 * Flattens a world's scene tree into entries that can be read back to front. Collect walks the
 * objects depth first, each with its own copy of the state inherited from its ancestors, and Add
 * stores one entry and one key for each enabled drawable it is given. Only the keys are sorted;
 * their low bits lead the indexer back to the entry. Positions, clip indices and references hold
 * only until the next Collect, which refills the same lists.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Rendering;

/// <summary>A world's drawables, back to front. Drawing and hit testing both read it, so their orders cannot differ.</summary>
internal sealed class DrawList
{
    public const int NoMask = -1;

    /// <summary>
    /// From the top, a key holds the overlay flag at bit 62, the layer from bit 56, the order from
    /// bit 24 and the entry's index below that, which leaves room for 64 layers and 16,777,216
    /// entries.
    /// </summary>
    private const int IndexBits = 24;
    private const int OrderBits = 32;
    private const long OverlayBit = 1L << 62;

    private readonly List<Entry> _items = [];
    private readonly List<long> _keys = [];
    private readonly List<Clip> _clips = [];

    public int Count => _items.Count;

    public ref readonly Entry this[int position] =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_keys[position] & ((1 << IndexBits) - 1))];

    public ref readonly Clip ClipAt(int index) => ref CollectionsMarshal.AsSpan(_clips)[index];

    public void Collect(World world)
    {
        _items.Clear();
        _keys.Clear();
        _clips.Clear();
        var top = new Inherited
        {
            View = Camera.ViewOf(world.System<RenderSystem>().MainCamera),
            Alpha = 1,
            Clip = NoMask,
            GroupsAllowHits = true,
        };
        var scenes = world.Stage.All;
        for (var i = 0; i < scenes.Count; i++)
            VisitAll(scenes[i].Roots, top);
        // Visited last, persistent objects come in front of scene objects whose layer and order
        // are equal.
        VisitAll(world.Stage.Persistent.Roots, top);
        CollectionsMarshal.AsSpan(_keys).Sort();
    }

    /// <summary>
    /// Subtracting int.MinValue makes the order non-negative, so that it sorts rightly as plain
    /// bits: -1 becomes 2147483647 and 0 becomes 2147483648.
    /// </summary>
    private static long SortKey(bool overlay, string layer, int order) =>
        (overlay ? OverlayBit : 0)
        | (long)SortingLayers.IndexOf(layer) << (OrderBits + IndexBits)
        | ((long)order - int.MinValue) << IndexBits;

    private static void Enter(Canvas canvas, ref Inherited state)
    {
        var hasRaycaster = canvas.Owner.TryGet<Raycaster>() is { Enabled: true };
        if (state.InCanvas && !canvas.OverrideSorting)
        {
            // Such a nested canvas keeps the key, view and masks from above; its raycaster can
            // turn hits on, but lacking one does not turn them off.
            state.HasRaycaster |= hasRaycaster;
            return;
        }
        if (!state.InCanvas)
        {
            state.View = Camera.ViewOf(canvas.ViewCamera);
            // IsOverlay reads this bit back from Key just below. A nested canvas skips this step
            // and so stays in its root's overlay or camera group.
            state.Key = canvas.Mode == CanvasMode.Overlay ? OverlayBit : 0;
        }
        state.Key = SortKey(state.IsOverlay, canvas.SortingLayer, canvas.SortingOrder);
        (state.InCanvas, state.HasRaycaster, state.Clip) = (true, hasRaycaster, NoMask);
    }

    private static void Enter(CanvasGroup group, ref Inherited state)
    {
        // A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 if it ignores its parents.
        state.Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : state.Alpha);
        state.GroupsAllowHits = group.BlocksRaycasts && (group.IgnoreParentGroups || state.GroupsAllowHits);
    }

    private void VisitAll(IReadOnlyList<SceneObject> objects, in Inherited state)
    {
        for (int i = 0, count = objects.Count; i < count; i++)
        {
            if (objects[i] is { ActiveSelf: true } each)
                Visit(each, state);
        }
    }

    private void Visit(SceneObject target, Inherited state)
    {
        Mask? mask = null;
        foreach (var component in target.Components)
        {
            if (component is Canvas canvas)
            {
                // Leaving here hides the object's other components and its whole subtree too.
                if (!canvas.Enabled)
                    return;
                Enter(canvas, ref state);
            }
            else if (component is CanvasGroup { Enabled: true } group)
                Enter(group, ref state);
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }
        // A second pass, so that a canvas or group affects drawables listed before it on the same
        // object.
        foreach (var component in target.Components)
        {
            if (component is Drawable { Enabled: true } drawable)
                Add(drawable, state);
        }
        if (mask is not null)
        {
            // Recorded after the object's own drawables were added, so the mask cuts only its
            // descendants. Each clip points to the one around it, forming a chain that ends at
            // NoMask.
            _clips.Add(new Clip(mask, target.WorldMatrix * state.View, state.Clip));
            state.Clip = _clips.Count - 1;
        }
        VisitAll(target.Children, state);
    }

    private void Add(Drawable drawable, in Inherited state)
    {
        var toScreen = drawable.Owner.WorldMatrix * state.View;
        // Drawables measure in canvas units, so outside a canvas they are first scaled down to
        // world units.
        if (!state.InCanvas)
            toScreen = Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit) * toScreen;
        var sortsItself = drawable.OverrideSorting || !state.InCanvas;
        var key = sortsItself ? SortKey(state.IsOverlay, drawable.SortingLayer, drawable.SortingOrder) : state.Key;
        _keys.Add(key | (uint)_items.Count);
        _items.Add(
            new Entry(
                drawable,
                toScreen,
                state.Alpha,
                sortsItself ? NoMask : state.Clip,
                state.HasRaycaster && state.GroupsAllowHits
            )
        );
    }

    internal readonly record struct Entry(Drawable Drawable, Matrix3x2 ToScreen, float Alpha, int Clip, bool TakesHits);

    /// <summary>A mask in force, and the index of the one around it.</summary>
    internal readonly record struct Clip(Mask Mask, Matrix3x2 ToScreen, int Outer);

    private struct Inherited
    {
        public Matrix3x2 View;
        public long Key;
        public float Alpha;
        public int Clip;
        public bool InCanvas;
        public bool HasRaycaster;
        public bool GroupsAllowHits;

        public readonly bool IsOverlay => Key >= OverlayBit;
    }
}
