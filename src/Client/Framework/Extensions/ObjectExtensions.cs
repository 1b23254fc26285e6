/*
 * Prints name and value, one member to a line, from the run-time type, so a derived class's
 * members appear too. A plain obj.ToString() binds to the object's own method; name this class or
 * give the type argument to reach this one.
 */
using System.Reflection;

namespace Quenmoor.Client.Framework;

/// <summary>A debugging dump of an object's public members.</summary>
public static class ObjectExtensions
{
    public static string ToString<T>(this T obj)
        where T : notnull =>
        string.Concat(
            obj.GetType()
                .GetMembers(BindingFlags.Public | BindingFlags.Instance)
                .Select(member =>
                    member switch
                    {
                        // Methods, constructors and indexers yield empty text; an indexer cannot
                        // be read without an argument.
                        FieldInfo field => $"{field.Name}:{field.GetValue(obj)}\r\n",
                        PropertyInfo { CanRead: true } property when property.GetIndexParameters() is [] =>
                            $"{property.Name}:{property.GetValue(obj)}\r\n",
                        _ => "",
                    }
                )
        );
}
