namespace Quenmoor.Content.Build;

/// <summary>A source of content. The bake finds every implementation and runs them side by side.</summary>
public interface IContentModule
{
    void Build(ContentSet content);
}
