namespace Quenmoor.Content.Cast;

/// <summary>A place in a figure's draw order: one layer on a bone, or, for the face, one for each expression.</summary>
/// <param name="Origin">Where the layers' own origin lies in the figure at rest.</param>
public sealed record Part(string Name, string Bone, Vector2 Origin, IReadOnlyList<PieceLayer> Layers)
{
    public const string Face = "face";

    /// <summary>The layer of an expression; the first where there is none such.</summary>
    public int IndexOf(string expression) => Layers.Index().FirstOrDefault(layer => layer.Item.Name == expression).Index;
}
