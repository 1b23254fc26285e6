/*
 * Gives scene objects one-line setters and adders for position, scale and Euler angles, in world
 * or local terms, and holds no state. A vector property hands out a value, so changing one axis
 * means building a new vector and assigning it back whole. The single-axis Set methods keep the
 * other two axes as just read, while the single-axis Add methods pass zeros for them to the
 * three-axis Add. Each call ends in one property write, and none checks self for null.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Changes single axes of a scene object's position, scale and rotation.</summary>
public static class TransformExtension
{
    public static void SetPosition(this SceneObject self, float x, float y, float z) => self.Position = new(x, y, z);

    /// <summary>
    /// The with expression copies the vector and replaces X alone: (1, 2, 3) with x = 9 is written
    /// back as (9, 2, 3).
    /// </summary>
    public static void SetPositionX(this SceneObject self, float x) => self.Position = self.Position with { X = x };

    public static void SetPositionY(this SceneObject self, float y) => self.Position = self.Position with { Y = y };

    public static void SetPositionZ(this SceneObject self, float z) => self.Position = self.Position with { Z = z };

    /// <summary>
    /// Reads the position, adds axis by axis and writes the sum, so repeated calls accumulate: two
    /// calls with x = 2 move the object by 4.
    /// </summary>
    public static void AddPosition(this SceneObject self, float x, float y, float z) => self.Position += new Vector3(x, y, z);

    public static void AddPositionX(this SceneObject self, float x) => self.AddPosition(x, 0, 0);

    public static void AddPositionY(this SceneObject self, float y) => self.AddPosition(0, y, 0);

    public static void AddPositionZ(this SceneObject self, float z) => self.AddPosition(0, 0, z);

    /// <summary>
    /// Relative to the parent, unlike SetPosition; all three axes are replaced, so nothing needs to
    /// be read first.
    /// </summary>
    public static void SetLocalPosition(this SceneObject self, float x, float y, float z) => self.LocalPosition = new(x, y, z);

    public static void SetLocalPositionX(this SceneObject self, float x) =>
        self.LocalPosition = self.LocalPosition with { X = x };

    public static void SetLocalPositionY(this SceneObject self, float y) =>
        self.LocalPosition = self.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this SceneObject self, float z) =>
        self.LocalPosition = self.LocalPosition with { Z = z };

    public static void AddLocalPosition(this SceneObject self, float x, float y, float z) =>
        self.LocalPosition += new Vector3(x, y, z);

    public static void AddLocalPositionX(this SceneObject self, float x) => self.AddLocalPosition(x, 0, 0);

    public static void AddLocalPositionY(this SceneObject self, float y) => self.AddLocalPosition(0, y, 0);

    public static void AddLocalPositionZ(this SceneObject self, float z) => self.AddLocalPosition(0, 0, z);

    public static void SetLocalPosition(this SceneObject self, Vector3 pos) => self.LocalPosition = pos;

    /// <summary>
    /// For flat layouts: Z is read from the object and passed back in, so depth is kept. (1, 2, 5)
    /// set to (7, 8) becomes (7, 8, 5).
    /// </summary>
    public static void SetLocalPosition(this SceneObject self, float x, float y) =>
        self.SetLocalPosition(x, y, self.LocalPosition.Z);

    /// <summary>
    /// The third axis gets 0, so depth stays as it is.
    /// </summary>
    public static void AddLocalPosition(this SceneObject self, Vector2 pos) => self.AddLocalPosition(pos.X, pos.Y, 0);

    public static void SetLocalScale(this SceneObject self, float x, float y, float z) => self.LocalScale = new(x, y, z);

    public static void SetLocalScaleX(this SceneObject self, float x) => self.LocalScale = self.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject self, float y) => self.LocalScale = self.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject self, float z) => self.LocalScale = self.LocalScale with { Z = z };

    /// <summary>
    /// Adds to the factors and does not multiply them: a scale of (2, 2, 2) with x = 1 becomes (3,
    /// 2, 2), and a large enough negative amount takes a factor through zero and mirrors the
    /// object.
    /// </summary>
    public static void AddLocalScale(this SceneObject self, float x, float y, float z) => self.LocalScale += new Vector3(x, y, z);

    public static void AddLocalScaleX(this SceneObject self, float x) => self.AddLocalScale(x, 0, 0);

    public static void AddLocalScaleY(this SceneObject self, float y) => self.AddLocalScale(0, y, 0);

    public static void AddLocalScaleZ(this SceneObject self, float z) => self.AddLocalScale(0, 0, z);

    public static void SetEulerAngles(this SceneObject self, float x, float y, float z) => self.EulerAngles = new(x, y, z);

    /// <summary>
    /// The other two angles are read back from the object first, so the result rests on what the
    /// getter reports for them.
    /// </summary>
    public static void SetEulerAnglesX(this SceneObject self, float x) => self.EulerAngles = self.EulerAngles with { X = x };

    public static void SetEulerAnglesY(this SceneObject self, float y) => self.EulerAngles = self.EulerAngles with { Y = y };

    public static void SetEulerAnglesZ(this SceneObject self, float z) => self.EulerAngles = self.EulerAngles with { Z = z };

    /// <summary>
    /// Sums the angles one by one, which is not the same as turning the object by a second
    /// rotation. Nothing is wrapped here: 350 plus 20 is handed to the setter as 370.
    /// </summary>
    public static void AddEulerAngles(this SceneObject self, float x, float y, float z) =>
        self.EulerAngles += new Vector3(x, y, z);

    public static void AddEulerAnglesX(this SceneObject self, float x) => self.AddEulerAngles(x, 0, 0);

    public static void AddEulerAnglesY(this SceneObject self, float y) => self.AddEulerAngles(0, y, 0);

    public static void AddEulerAnglesZ(this SceneObject self, float z) => self.AddEulerAngles(0, 0, z);

    public static void SetLocalEulerAngles(this SceneObject self, float x, float y, float z) =>
        self.LocalEulerAngles = new(x, y, z);

    public static void SetLocalEulerAnglesX(this SceneObject self, float x) =>
        self.LocalEulerAngles = self.LocalEulerAngles with { X = x };

    public static void SetLocalEulerAnglesY(this SceneObject self, float y) =>
        self.LocalEulerAngles = self.LocalEulerAngles with { Y = y };

    public static void SetLocalEulerAnglesZ(this SceneObject self, float z) =>
        self.LocalEulerAngles = self.LocalEulerAngles with { Z = z };

    /// <summary>
    /// Same sum as AddEulerAngles, but on the angles relative to the parent.
    /// </summary>
    public static void AddLocalEulerAngles(this SceneObject self, float x, float y, float z) =>
        self.LocalEulerAngles += new Vector3(x, y, z);

    public static void AddLocalEulerAnglesX(this SceneObject self, float x) => self.AddLocalEulerAngles(x, 0, 0);

    public static void AddLocalEulerAnglesY(this SceneObject self, float y) => self.AddLocalEulerAngles(0, y, 0);

    public static void AddLocalEulerAnglesZ(this SceneObject self, float z) => self.AddLocalEulerAngles(0, 0, z);
}
