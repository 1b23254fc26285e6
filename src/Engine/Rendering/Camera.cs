namespace Quenmoor.Engine.Rendering;

/// <summary>An orthographic view of the world. A world without one is seen from the origin, 100 canvas units to the unit.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = Screen.Height / 2f / Screen.UnitsPerWorldUnit;

    /// <summary>The camera of everything that names none.</summary>
    public static Camera? Main => World.Current.System<RenderSystem>().MainCamera;

    /// <summary>The active cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => World.Current.System<RenderSystem>().Cameras;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    [Wired]
    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    [Wired]
    public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>What shows where nothing is drawn; transparent leaves that to the other cameras.</summary>
    [Wired]
    public Color Background { get; set; }

    public Vector3 WorldToScreenPoint(Vector3 point) =>
        new(Vector2.Transform(point.XY(), ViewOf(this)), point.Z - Owner.Position.Z);

    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        new((point.XY() - Screen.Center) * UnitSizeOf(this) + CenterOf(this), point.Z + Owner.Position.Z);

    /// <summary>From the world to the screen.</summary>
    internal static Matrix3x2 ViewOf(Camera? camera) =>
        Matrix3x2.CreateTranslation(-CenterOf(camera))
        * Matrix3x2.CreateScale(1 / UnitSizeOf(camera))
        * Matrix3x2.CreateTranslation(Screen.Center);

    internal static Vector2 CenterOf(Camera? camera) => camera?.Owner.WorldMatrix.Translation ?? Vector2.Zero;

    /// <summary>The world length of one unit of the screen.</summary>
    internal static float UnitSizeOf(Camera? camera) => (camera?.OrthographicSize ?? DefaultSize) * 2 / Screen.Height;

    protected override void OnEnabled() => Owner.World!.System<RenderSystem>().Cameras.Add(this);

    protected override void OnDisabled() => Owner.World!.System<RenderSystem>().Cameras.Remove(this);
}
