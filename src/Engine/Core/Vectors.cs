namespace Quenmoor.Engine.Core;

/// <summary>Moves between the two- and three-component vectors.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0f) => new(vector, z);
}
