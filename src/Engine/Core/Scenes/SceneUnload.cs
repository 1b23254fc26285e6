namespace Quenmoor.Engine.Core;

/// <summary>The removal of an added scene, carried out at the start of the next frame.</summary>
public sealed class SceneUnload : Operation;
