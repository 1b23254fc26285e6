/*
 * Stores floats and doubles at full width and the rest as variable-length 64-bit integers: 300
 * takes two bytes, a negative number ten. No type is stored, so Read needs the code that Write was
 * given.
 */
namespace Quenmoor.Engine.Core;

/// <summary>The stored forms of numbers, flags and enumerations.</summary>
internal static class Primitives
{
    public static void Write(BinaryWriter writer, TypeCode code, object value)
    {
        if (code == TypeCode.Single)
            writer.Write((float)value);
        else if (code == TypeCode.Double)
            writer.Write((double)value);
        else
            writer.Write7BitEncodedInt64(Convert.ToInt64(value));
    }

    public static object Read(BinaryReader reader, TypeCode code) =>
        code switch
        {
            TypeCode.Single => reader.ReadSingle(),
            TypeCode.Double => reader.ReadDouble(),
            _ => Convert.ChangeType(reader.Read7BitEncodedInt64(), code),
        };
}
