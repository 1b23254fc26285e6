namespace Quenmoor.Engine.Rendering;

/// <summary>A world's cameras and canvases. It keeps the canvases on their cameras and draws nothing by itself.</summary>
internal sealed class RenderSystem : WorldSystem
{
    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];

    public Camera? MainCamera => Cameras.Find(static camera => camera.IsMain);
    public Color Background => Cameras.FindLast(static camera => camera.Background.A > 0)?.Background ?? Color.Black;

    protected internal override void EndFrame()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
    }
}
