namespace Quenmoor.Engine.Animation;

/// <summary>How a particle was born. Its place at any age follows from this, so time passing costs nothing but a count.</summary>
internal struct Particle
{
    public float Age;
    public float Lifetime;
    public Vector2 Start;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;

    /// <summary>Where in the world the emitter was, for a particle that stays behind when it moves on.</summary>
    public Vector3? Origin;
}
