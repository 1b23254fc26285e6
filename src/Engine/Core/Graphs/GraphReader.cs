/*
 * Rebuilds object trees or an asset by reading the bytes front to back, in the order GraphWriter
 * wrote them. The trees come first; Finish then fills the members of the components they queued.
 * Objects, components and inline records are numbered in _known as they are made, and this must
 * follow the writer's order because a back reference is a bare index. One instance holds the state
 * of one graph and serves a single static call.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Core;

/// <summary>Makes inert objects and assets from what <see cref="GraphWriter"/> stored.</summary>
public sealed class GraphReader
{
    private readonly BinaryReader _reader;
    private readonly IReadOnlyList<object> _externals;
    private readonly List<object> _known = [];
    private readonly Queue<Component> _unread = new();

    private GraphReader(Graph graph) => (_reader, _externals) = (new BinaryReader(new MemoryStream(graph.Data)), graph.Externals);

    public static SceneObject[] ReadObjects(Graph graph)
    {
        var reader = new GraphReader(graph);
        var roots = new SceneObject[reader.ReadCount()];
        for (var i = 0; i < roots.Length; i++)
            roots[i] = reader.ReadTree(null);
        reader.Finish();
        return roots;
    }

    public static Asset ReadAsset(Graph graph, Type type)
    {
        var reader = new GraphReader(graph);
        var shape = TypeShape.Of(type);
        var asset = (Asset)reader.ReadMembers(shape.Create(), shape);
        reader.Finish();
        return asset;
    }

    private void Finish()
    {
        // Reading a member can bring in another embedded tree, which queues more components, so
        // this runs until the queue is empty.
        while (_unread.TryDequeue(out var component))
            ReadMembers(component, TypeShape.Of(component.GetType()));
    }

    private SceneObject ReadTree(SceneObject? parent)
    {
        var node = new SceneObject((string)ReadExternal()) { Tag = (string)ReadExternal() };
        _known.Add(node);
        node.SetActive(_reader.ReadBoolean());
        Placement placement = default;
        // Copied as raw memory, so the struct must have the same layout here as when it was
        // written.
        _reader.ReadExactly(MemoryMarshal.AsBytes(new Span<Placement>(ref placement)));
        node.Placement = placement;
        node.Move(parent, null);
        for (var left = ReadCount(); left > 0; left--)
        {
            var component = node.Add((Component)TypeShape.Of((Type)ReadExternal()).Create());
            _known.Add(component);
            _unread.Enqueue(component);
        }
        for (var left = ReadCount(); left > 0; left--)
            ReadTree(node);
        return node;
    }

    private object ReadMembers(object target, TypeShape shape)
    {
        foreach (var member in shape.Members)
            member.Set(target, ReadValue(member.Type));
        // A struct is filled inside its box, so callers must keep this object.
        return target;
    }

    /// <summary>
    /// A direct type has no tag. An int? of 5 is tag byte 3 (Inline), the table index of int, then
    /// 5; a null one is the single byte 0.
    /// </summary>
    private object? ReadValue(Type declared) =>
        TypeShape.Of(declared).IsDirect
            ? ReadBody(declared)
            : (GraphTag)_reader.ReadByte() switch
            {
                GraphTag.Null => null,
                GraphTag.External => ReadExternal(),
                GraphTag.Known => _known[_reader.Read7BitEncodedInt()],
                GraphTag.Inline => ReadBody((Type)ReadExternal()),
                _ => throw new InvalidDataException("Unknown tag in a graph."),
            };

    private object ReadBody(Type type)
    {
        var shape = TypeShape.Of(type);
        if (type == typeof(SceneObject))
        {
            ReadTree(null);
            // The tree is stored from its root, so this index picks the object or component that
            // was referred to, which may lie deeper.
            return _known[_reader.Read7BitEncodedInt()];
        }
        if (shape.Code != TypeCode.Object)
        {
            var primitive = Primitives.Read(_reader, shape.Code);
            return type.IsEnum ? Enum.ToObject(type, primitive) : primitive;
        }
        if (type.IsArray)
            return ReadArray(shape.Elements[0]);
        if (shape.Elements.Length > 0)
            return ReadCollection(shape);
        var value = shape.Create();
        // Numbered before its members are read, so that they can refer back to it. A boxed struct
        // gets no number, just as in WriteInline.
        if (!shape.IsDirect)
            _known.Add(value);
        return ReadMembers(value, shape);
    }

    private Array ReadArray(Type element)
    {
        var array = Array.CreateInstance(element, ReadCount());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(ReadValue(element), i);
        return array;
    }

    private object ReadCollection(TypeShape shape)
    {
        var collection = shape.Create();
        for (var left = ReadCount(); left > 0; left--)
        {
            if (collection is IDictionary map)
                map.Add(ReadValue(shape.Elements[0])!, ReadValue(shape.Elements[1]));
            else
                ((IList)collection).Add(ReadValue(shape.Elements[0]));
        }
        return collection;
    }

    private int ReadCount() => _reader.Read7BitEncodedInt();

    private object ReadExternal() => _externals[_reader.Read7BitEncodedInt()];
}
