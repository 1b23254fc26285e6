namespace Quenmoor.Content.Cast;

/// <summary>A place in a figure's draw order: one layer on a bone, or, for the face, one for each expression.</summary>
/// <param name="Origin">Where the layers' own origin lies in the figure at rest.</param>
public sealed record Part(string Name, string Bone, Vector2 Origin, IReadOnlyList<PieceLayer> Layers)
{
    public const string Face = "face";

    /// <summary>A fight's grin, which a face without one shows with its anger.</summary>
    public const string Fierce = "fierce";

    /// <summary>The layer of an expression; the first where there is none such.</summary>
    public int IndexOf(string expression)
    {
        for (var index = 0; index < Layers.Count; index++)
        {
            if (Layers[index].Name == expression)
                return index;
        }
        return expression == Fierce ? IndexOf("angry") : 0;
    }
}
