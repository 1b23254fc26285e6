/*
 * Assembles the joints and the draw order of a figure from the pieces it wears. Of groups the
 * layers of all pieces by part name, then takes one of two paths: a piece from the Creature folder
 * brings its own joints and order, while anything else is laid out on the fixed Person skeleton in
 * PersonOrder. Either way the shadow and aura go behind the body and the flash in front. PartsOf
 * turns each group of layers into parts, folding the expressions into a single face.
 */
namespace Quenmoor.Content.Cast;

/// <summary>A figure's joints (parents first), its parts from back to front, and the circle that frames its face.</summary>
public sealed record Rig(IReadOnlyList<Joint> Joints, IReadOnlyList<Part> Parts, Vector2 FaceCentre, float FaceRadius)
{
    private const float HeadRadius = 68;

    private static readonly Vector2 HeadCentre = new(-1, -178);
    /// <summary>
    /// Layers with these names become alternatives of the one face part instead of parts of their
    /// own.
    /// </summary>
    private static readonly string[] Expressions =
    [
        "normal",
        "happy",
        "angry",
        "fierce",
        "surprised",
        "troubled",
        "hurt",
        "shut",
    ];

    /// <summary>
    /// Both kinds of figure start with these joints, which gives effects a bone that does not move
    /// with the body: a turn of "root" leaves "shadow" and "flash" where they are.
    /// </summary>
    private static readonly Joint[] Stage =
    [
        new("ground", null, Vector2.Zero),
        new("root", "ground", Vector2.Zero),
        new("shadow", "ground", Vector2.Zero),
        new("flash", "ground", Vector2.Zero),
    ];

    // People face left: the lead limbs are the far ones, and the lead hand holds the weapon.
    private static readonly Joint[] Person =
    [
        .. Stage,
        new("hip", "root", new(0, -70)),
        new("torso", "hip", new(0, -70)),
        new("head", "torso", new(0, -132)),
        new("hair", "head", HeadCentre),
        new("cape", "torso", new(2, -128)),
        new("wings", "torso", new(10, -112)),
        new("tail", "torso", new(14, -66)),
        new("arm", "torso", new(-18, -121)),
        new("elbow", "arm", new(-18, -99)),
        new("hand", "elbow", new(-18, -77)),
        new("grip", "hand", new(-18, -77), Upright: true),
        new("arm2", "torso", new(20, -121)),
        new("elbow2", "arm2", new(20, -99)),
        new("hand2", "elbow2", new(20, -77)),
        new("grip2", "hand2", new(20, -77), Upright: true),
        new("leg", "hip", new(-10, -70)),
        new("knee", "leg", new(-10, -38)),
        new("leg2", "hip", new(11, -70)),
        new("knee2", "leg2", new(11, -38)),
    ];

    /// <summary>
    /// Back to front, so moving a line changes what covers what. A layer name may stand twice with
    /// different bones, as "arm" does for both arms, and the same picture is then drawn at each
    /// bone's pivot. A person's layer that is neither listed here nor an effect is not drawn.
    /// </summary>
    private static readonly (string Layer, string Bone)[] PersonOrder =
    [
        ("halo", "head"),
        ("wings", "wings"),
        ("cape", "cape"),
        ("behind", "head"),
        ("tail", "hair"),
        ("brush", "tail"),
        ("pack", "torso"),
        ("back", "head"),
        ("shin", "knee"),
        ("thigh", "leg"),
        ("shin", "knee2"),
        ("thigh", "leg2"),
        ("arm", "arm"),
        ("pauldron", "arm"),
        ("weapon", "grip"),
        ("forearm", "elbow"),
        ("torso", "torso"),
        ("collar", "torso"),
        ("hand", "hand"),
        ("guard", "grip"),
        ("arrow", "grip"),
        ("fist", "hand"),
        ("arm", "arm2"),
        ("pauldron", "arm2"),
        ("head", "head"),
        ("fringe", "head"),
        ("tucked", "head"),
        ("ear", "head"),
        (Part.Face, "head"),
        ("jaw", "head"),
        ("top", "head"),
        ("hat", "head"),
        ("sidearm", "grip2"),
        ("forearm", "elbow2"),
        ("hand", "hand2"),
        ("fist", "hand2"),
    ];

    public static Rig Of(IReadOnlyList<Piece> pieces)
    {
        // A lookup yields an empty group for a name it lacks, so clothes and effects that a look
        // does not have simply give no parts.
        var layers = pieces.SelectMany(piece => piece.Layers).ToLookup(PartName);
        // One piece that covers the head is enough to count the whole person as hatted.
        var body = pieces.FirstOrDefault(piece => piece.Folder == "Creature") is { } creature
            ? OfCreature(creature)
            : OfPerson(layers, hatted: pieces.Any(piece => piece.Root.Attribute("data-covers") is not null));

        IEnumerable<Part> Effect(string name, string bone) => PartsOf(name, bone, Vector2.Zero, layers[name]);
        return body with
        {
            Parts = [.. Effect("shadow", "shadow"), .. Effect("aura", "ground"), .. body.Parts, .. Effect("flash", "flash")],
        };
    }

    private static Rig OfPerson(ILookup<string, PieceLayer> layers, bool hatted)
    {
        // Tufts would poke through a hat, so each fringe is also drawn tucked in.
        var unused = hatted ? "fringe" : "tucked";
        // Layers are drawn around their bone's pivot, except on the head, which turns at the neck
        // (0, -132) but has its pictures centred on HeadCentre (-1, -178).
        static Vector2 Origin(string bone) => bone == "head" ? HeadCentre : Person.First(joint => joint.Name == bone).Pivot;
        var parts = PersonOrder
            .Where(place => place.Layer != unused)
            .SelectMany(place => PartsOf(place.Layer, place.Bone, Origin(place.Bone), layers[place.Layer]));
        return new Rig(Person, [.. parts], HeadCentre + new Vector2(-2, -4), HeadRadius);
    }

    /// <summary>A creature is drawn whole and in place, and names its own joints.</summary>
    private static Rig OfCreature(Piece creature)
    {
        var own = creature.Layers.Select(layer => layer.Joint).OfType<Joint>().ToList();
        // Walks down from a parent and puts each joint just ahead of its own children, which keeps
        // parents first whatever order the layers come in. A joint whose chain of parents does not
        // lead to "root" is left out.
        IEnumerable<Joint> Below(string parent) =>
            own.Where(joint => joint.Parent == parent).SelectMany(joint => Below(joint.Name).Prepend(joint));

        // Groups keep the order in which their names first appear, so the first layer of a name
        // sets its place in the draw order, and its bone serves the whole group.
        var parts = creature
            .Layers.GroupBy(PartName)
            .SelectMany(group => PartsOf(group.Key, group.First().Bone, Vector2.Zero, group));
        // Three numbers are needed: the centre's x and y, then the radius.
        var face = Piece.Numbers(creature.Root, "data-face");
        return new Rig([.. Stage, .. Below("root")], [.. parts], new Vector2(face[0], face[1]), face[2]);
    }

    private static string PartName(PieceLayer layer) => Expressions.Contains(layer.Name) ? Part.Face : layer.Name;

    /// <summary>
    /// A face keeps its layers together so that Part.IndexOf can choose one by expression. Under
    /// other names each layer becomes a part of its own, so three pieces with a "torso" layer are
    /// drawn over one another in piece order. A face with no layers gives no part.
    /// </summary>
    private static IEnumerable<Part> PartsOf(string name, string bone, Vector2 origin, IEnumerable<PieceLayer> layers) =>
        name == Part.Face && layers.Any()
            ? [new Part(name, bone, origin, [.. layers])]
            : layers.Select(layer => new Part(name, bone, origin, [layer]));
}
