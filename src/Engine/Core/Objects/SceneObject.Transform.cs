namespace Quenmoor.Engine.Core;

// Y points up. The picture is flat: a turn about X or Y shows as the foreshortening it would cause, and Z only adds up.
public sealed partial class SceneObject
{
    private Placement _placement = Placement.Default;
    private Rect _rect;
    private Matrix3x2 _worldMatrix;
    private bool _rectStale = true;
    private bool _matrixStale = true;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _placement.AnchoredPosition;
        set
        {
            _placement.AnchoredPosition = value;
            InvalidateMatrix();
        }
    }

    /// <summary>The size beyond the span of the anchors; simply the size when the anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _placement.SizeDelta;
        set => Reshape(ref _placement.SizeDelta, value);
    }

    public Vector2 AnchorMin
    {
        get => _placement.AnchorMin;
        set => Reshape(ref _placement.AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _placement.AnchorMax;
        set => Reshape(ref _placement.AnchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _placement.Pivot;
        set => Reshape(ref _placement.Pivot, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The layout rectangle in this object's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            if (_rectStale)
            {
                var size = AnchorSpan + SizeDelta;
                _rect = new Rect(-size * Pivot, size);
                _rectStale = false;
            }
            return _rect;
        }
    }

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _placement.Z);
        set
        {
            _placement.Z = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Vector3 LocalScale
    {
        get => _placement.Scale;
        set
        {
            _placement.Scale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>In degrees; a positive Z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _placement.EulerAngles;
        set
        {
            _placement.EulerAngles = value;
            InvalidateMatrix();
        }
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, WorldZ);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Vector3 EulerAngles
    {
        get => LocalEulerAngles + (Parent?.EulerAngles ?? Vector3.Zero);
        set => LocalEulerAngles = value - (Parent?.EulerAngles ?? Vector3.Zero);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var angles = LocalEulerAngles;
            var matrix = Matrix3x2.CreateScale(LocalScale.XY());
            if (angles.Z != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(angles.Z));
            if (angles.X != 0 || angles.Y != 0)
                matrix *= Matrix3x2.CreateScale(float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180));
            matrix.Translation = AnchorPoint + AnchoredPosition;
            return matrix;
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_matrixStale)
            {
                _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _matrixStale = false;
            }
            return _worldMatrix;
        }
    }

    /// <summary>Everything that says where this object is, as one value.</summary>
    public Placement Placement
    {
        get => _placement;
        set
        {
            _placement = value;
            Parent?.ChildrenVersion += 1;
            InvalidateRect();
        }
    }

    private float WorldZ => _placement.Z + (Parent?.WorldZ ?? 0f);
    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector3 TransformPoint(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + WorldZ);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? new(Vector2.Transform(point.XY(), inverse), point.Z - WorldZ) : default;

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Parent?.ChildrenVersion += 1;
        InvalidateRect();
    }

    private void InvalidateRect()
    {
        _rectStale = _matrixStale = true;
        foreach (var child in _children)
            child.InvalidateRect();
    }

    // A stale matrix implies stale matrices all the way down, which ends most walks at once.
    private void InvalidateMatrix()
    {
        if (_matrixStale)
            return;
        _matrixStale = true;
        foreach (var child in _children)
            child.InvalidateMatrix();
    }

    private (Vector3 Position, Vector3 Angles, Vector3 Scale, Vector2 Size) CaptureWorldPlace() =>
        (Position, EulerAngles, WorldScale, Size);

    private void RestoreWorldPlace((Vector3 Position, Vector3 Angles, Vector3 Scale, Vector2 Size) place)
    {
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = new Vector3(place.Scale.XY() / outer.XY(), LocalScale.Z);
        Size = place.Size;
        EulerAngles = place.Angles;
        Position = place.Position;
    }
}
