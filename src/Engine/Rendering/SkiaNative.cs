using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// The drawing library's own entry points for shaded vertices. Its managed wrappers make an object for each shader and mesh,
/// which a batch drawn every frame cannot afford.
/// </summary>
internal static unsafe partial class SkiaNative
{
    private const string Library = "libSkiaSharp";

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    public static partial nint ImageShader(
        nint image,
        SKShaderTileMode tileX,
        SKShaderTileMode tileY,
        SKSamplingOptions* sampling,
        SKMatrix* localMatrix
    );

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    public static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    public static partial void Release(nint shader);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    public static partial nint Vertices(
        SKVertexMode mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* texels,
        SKColor* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    public static partial void ReleaseVertices(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    public static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
}
