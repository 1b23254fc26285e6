namespace Quenmoor.Engine.Audio;

/// <summary>Marks the camera through which a scene is seen and heard. Sound has no direction, so the mix does not depend on it.</summary>
public sealed class AudioListener : Component;
