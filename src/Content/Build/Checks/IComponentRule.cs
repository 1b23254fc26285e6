namespace Quenmoor.Content.Build;

/// <summary>Something that must hold for the components of every scene and template. The check finds every implementation.</summary>
public interface IComponentRule
{
    IEnumerable<string> Check(Component component);
}
