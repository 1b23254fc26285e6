namespace Quenmoor.Content.Build;

/// <summary>Adds to what the modules have published. The bake finds every implementation and runs them after the modules.</summary>
public interface IContentFinisher
{
    void Finish(ContentSet content);
}
