/*
 * Walks object trees or an asset and writes them as one byte stream, with a side table for what is
 * referred to by index. WriteTree stores the structure and queues the components, whose members
 * Finish writes once the trees are numbered. WriteValue decides how each reference is stored:
 * null, a number from _known, a table entry or an inline body. GraphReader repeats the same steps,
 * so a change to the order of writes or of numbering must be made in both.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Core;

/// <summary>Turns object trees and assets into a <see cref="Graph"/>, for baking and for cloning alike.</summary>
public sealed class GraphWriter
{
    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _writer;
    /// <summary>
    /// Compared by reference, so two records with equal contents keep separate numbers and are read
    /// back as two objects.
    /// </summary>
    private readonly Dictionary<object, int> _known = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Compared by normal equality, so equal texts share one entry.
    /// </summary>
    private readonly OrderedDictionary<object, int> _externals = [];
    private readonly Queue<Component> _unwritten = new();
    private readonly bool _embedOutsiders;

    private GraphWriter(bool embedOutsiders) => (_writer, _embedOutsiders) = (new BinaryWriter(_stream), embedOutsiders);

    /// <param name="roots">The trees to store.</param>
    /// <param name="embedOutsiders">Whether a tree that is only referred to (a template) is stored too, or kept as a reference.</param>
    public static Graph WriteObjects(IReadOnlyList<SceneObject> roots, bool embedOutsiders)
    {
        var graph = new GraphWriter(embedOutsiders);
        graph._writer.Write7BitEncodedInt(roots.Count);
        foreach (var root in roots)
            graph.WriteTree(root);
        return graph.Finish();
    }

    public static Graph WriteAsset(Asset asset)
    {
        var graph = new GraphWriter(embedOutsiders: true);
        // The asset gets neither a tag nor a number, so the caller of ReadAsset has to supply its
        // type.
        graph.WriteMembers(asset, TypeShape.Of(asset.GetType()));
        return graph.Finish();
    }

    // Members come after all trees, so that they can refer to any object.
    private Graph Finish()
    {
        // Writing members can embed further trees, whose components join this queue and are
        // written in the same loop.
        while (_unwritten.TryDequeue(out var component))
            WriteMembers(component, TypeShape.Of(component.GetType()));
        // Keys come in the order they were added, so each stands at the index that WriteExternal
        // gave it.
        return new Graph(_stream.ToArray(), [.. _externals.Keys]);
    }

    private void WriteTree(SceneObject node)
    {
        // Numbers run through a node, its components, then its children: a root with two
        // components takes 0, 1 and 2, and its first child 3. Add throws for a node that already
        // has a number, so the roots must not overlap.
        _known.Add(node, _known.Count);
        WriteExternal(node.Name);
        WriteExternal(node.Tag);
        _writer.Write(node.ActiveSelf);
        var placement = node.Placement;
        _writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<Placement>(in placement)));
        _writer.Write7BitEncodedInt(node.Components.Length);
        foreach (var component in node.Components)
        {
            _known.Add(component, _known.Count);
            _unwritten.Enqueue(component);
            WriteExternal(component.GetType());
        }
        _writer.Write7BitEncodedInt(node.Children.Count);
        foreach (var child in node.Children)
            WriteTree(child);
    }

    private void WriteMembers(object target, TypeShape shape)
    {
        foreach (var member in shape.Members)
            WriteValue(member.Get(target), member.Type);
    }

    private void WriteValue(object? value, Type declared)
    {
        var shape = TypeShape.Of(declared);
        // The order of these tests matters. An object already numbered must be found before the
        // outsider test, which would write its tree again, and other engine objects must become
        // table entries before the last branch would copy their members.
        if (shape.IsDirect)
            WriteBody(value!, shape);
        else if (value is null)
            _writer.Write((byte)GraphTag.Null);
        else if (_known.TryGetValue(value, out var index))
            WriteKnown(index);
        else if (_embedOutsiders && (value as SceneObject ?? (value as Component)?.Owner) is { } outsider)
            WriteOutsider(outsider.Root, value);
        else if (value is string or byte[] or EngineObject)
            WriteTagged(GraphTag.External, value);
        else
            WriteInline(Normalise(value));
    }

    private void WriteKnown(int index)
    {
        _writer.Write((byte)GraphTag.Known);
        _writer.Write7BitEncodedInt(index);
    }

    private void WriteOutsider(SceneObject root, object referred)
    {
        // Tagged as SceneObject even when a component is referred to, since the reader needs the
        // whole tree first. The tree is written from its root, which numbers the referred object,
        // and later references to any part of it are stored as Known.
        WriteTagged(GraphTag.Inline, typeof(SceneObject));
        WriteTree(root);
        _writer.Write7BitEncodedInt(_known[referred]);
    }

    private void WriteInline(object value)
    {
        var shape = TypeShape.Of(value.GetType());
        WriteTagged(GraphTag.Inline, value.GetType());
        // Numbered before the body, so that a cycle ends in a Known tag. The condition must match
        // ReadBody: structs, arrays and collections take no number, and one taken on a single side
        // would shift all later indices.
        if (shape is { IsDirect: false, Elements: [] })
            _known.Add(value, _known.Count);
        WriteBody(value, shape);
    }

    private void WriteBody(object value, TypeShape shape)
    {
        if (shape.Code != TypeCode.Object)
        {
            Primitives.Write(_writer, shape.Code, value);
        }
        else if (shape.Elements is [var element])
        {
            // The count comes first because the items have no end mark.
            _writer.Write7BitEncodedInt(((IList)value).Count);
            foreach (var item in (IList)value)
                WriteValue(item, element);
        }
        else if (shape.Elements is [var keyType, var valueType])
        {
            _writer.Write7BitEncodedInt(((IDictionary)value).Count);
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                WriteValue(entry.Key, keyType);
                WriteValue(entry.Value, valueType);
            }
        }
        else
        {
            WriteMembers(value, shape);
        }
    }

    // A collection expression for a read-only interface makes a nameless compiler type, which no bundle could create again.
    private static object Normalise(object value)
    {
        if (value is not IList list || !value.GetType().Name.StartsWith('<'))
            return value;
        // A plain array can be rebuilt from its element type and count alone.
        var array = Array.CreateInstance(value.GetType().GetGenericArguments()[0], list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private void WriteTagged(GraphTag tag, object external)
    {
        _writer.Write((byte)tag);
        WriteExternal(external);
    }

    private void WriteExternal(object external)
    {
        if (!_externals.TryGetValue(external, out var index))
            _externals.Add(external, index = _externals.Count);
        _writer.Write7BitEncodedInt(index);
    }
}
