namespace Quenmoor.Engine.Core;

/// <summary>Copies an object by one of its components.</summary>
public static class Instancing
{
    /// <summary>Instantiates the component's whole object and returns the copy's counterpart.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null)
        where T : Component => original.Owner.Instantiate(parent).Get<T>();
}
