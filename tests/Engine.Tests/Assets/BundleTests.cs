/*
 * Bakes objects into bundle bytes with a BundleWriter, reads them back through Bundle.FromMemory
 * and checks what survives. Write covers the case of one asset per bundle, while tests that need
 * several assets use a writer directly. Sample and Note are the baked types: between them they
 * hold references inside and outside a template, a list, text and an event with a baked call.
 * Reading needs a world whose options register the assembly of those types.
 */
namespace Quenmoor.Engine.Tests.Assets;

public sealed class BundleTests : IDisposable
{
    private static readonly TypeRegistry Types = new([typeof(Sample).Assembly]);

    private readonly World _world = new(new WorldOptions { Assemblies = [typeof(Sample).Assembly], LogSink = (_, _) => { } });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_template_keeps_its_wires_through_bake_load_and_clone()
    {
        var shared = new Note { Name = "shared", Text = "こんにちは" };
        var root = new SceneObject("root") { SizeDelta = new(30, 20) };
        var child = new SceneObject("child");
        child.SetParent(root);
        var sample = root.Add(
            new Sample
            {
                Target = child,
                Note = shared,
                Steps = [(1, 0.5f)],
                Cell = new SceneObject("cell"),
            }
        );
        sample.Pressed.Wire(sample.Record, 7);
        // A listener lives only in code, so if it were baked the first Invoke on the copy would
        // fail the test.
        sample.Pressed.AddListener(() => Assert.Fail("Listeners added in code are not baked."));

        // Opened first, so that the address written into the next bundle has a bundle to lead to.
        Bundle.FromMemory(Write("notes", "shared", shared));
        // The note belongs to the other bundle, so the writer is told its address there.
        var bundle = Bundle.FromMemory(Write("thing", "Thing", root, _ => new AssetAddress("notes", "shared")))!;
        var template = bundle.Load<SceneObject>("Thing")!;
        // Closed before cloning: the loaded template has to stand without its bundle.
        bundle.Close();
        var copy = template.Instantiate().Get<Sample>();
        copy.Pressed.AddListener(() => copy.Record(8));
        copy.Pressed.Invoke();
        copy.Pressed.RemoveAllListeners();
        copy.Pressed.Invoke();

        // The first Invoke runs the baked call (7) and then the listener (8). RemoveAllListeners
        // drops only the listener, so the second Invoke adds just 7.
        Assert.Equal([7, 8, 7], copy.Heard);
        Assert.Empty(template.Get<Sample>().Heard);
        // A reference into the template's own tree is turned to the matching child of the copy.
        Assert.Same(copy.Owner.Child("child"), copy.Target);
        // The cell is outside the tree under root, so template and copy share it.
        Assert.Same(template.Get<Sample>().Cell, copy.Cell);
        Assert.Equal(("こんにちは", "cell", new Vector2(30, 20)), (copy.Note.Text, copy.Cell.Name, copy.Owner.Size));
        Assert.Equal([(1, 0.5f)], copy.Steps);
    }

    [Fact]
    public void A_bundle_read_to_its_end_still_gives_its_assets_and_its_scene_opens_every_time()
    {
        var shared = new Note { Name = "shared", Text = "共有" };
        var root = new SceneObject("root");
        root.Add(
            new Sample
            {
                Target = root,
                Cell = new SceneObject("cell"),
                Note = shared,
            }
        );
        // No address is given for the note, because it is baked into this same bundle under its
        // own name.
        var assets = new BundleWriter("assets", Types, _ => null);
        assets.Add("Thing", root);
        assets.Add("shared", shared);
        var bundle = Bundle.FromMemory(assets.Write())!;
        var note = bundle.Load<Note>("shared");
        var template = bundle.Load<SceneObject>("Thing")!;
        Assert.Same(note, template.Get<Sample>().Note);
        // The cell was baked only as something the template refers to, so it is not listed as an
        // asset of its own.
        Assert.Equal([template], bundle.LoadAll(typeof(SceneObject)));

        var place = new BundleWriter("place", Types, _ => null);
        place.Add("field", new SceneAsset { Roots = [new SceneObject("ground")] });
        place.Add("note", new Note { Text = "場" });
        Bundle.FromMemory(place.Write())!.LoadAll(typeof(EngineObject));
        // The second round shows that opening the scene does not use up what LoadAll has already
        // read.
        foreach (var _ in new[] { 1, 2 })
        {
            var load = Scenes.LoadAsync("field")!;
            _world.Step(3);
            Assert.True(load.IsDone && !load.Failed);
            Assert.Equal(("field", "ground"), (Scenes.Active.Name, Scenes.Active.Roots[0].Name));
        }
    }

    [Fact]
    public void Damaged_bytes_are_not_a_bundle()
    {
        var bytes = Write("notes", "note", new Note());
        // Shows that the bytes are good to begin with, so the refusals below come from the damage:
        // no bytes, one byte short, then one bit flipped.
        Assert.NotNull(Bundle.FromMemory(bytes));
        Assert.Null(Bundle.FromMemory([]));
        Assert.Null(Bundle.FromMemory(bytes[..^1]));
        bytes[^1] ^= 1;
        Assert.Null(Bundle.FromMemory(bytes));
    }

    [Fact]
    public void A_bundle_cannot_create_a_type_that_is_not_registered()
    {
        var bytes = Write("notes", "note", new Note());
        // This world is given no assemblies, so it does not know Note although the bytes are
        // sound.
        using var stranger = new World(new WorldOptions { LogSink = (_, _) => { } });
        Assert.Null(Bundle.FromMemory(bytes));
    }

    private static byte[] Write(string bundle, string name, EngineObject value, Func<Asset, AssetAddress?>? locate = null)
    {
        var writer = new BundleWriter(bundle, Types, locate ?? (_ => null));
        writer.Add(name, value);
        return writer.Write();
    }

    public sealed class Note : Asset
    {
        [Wired]
        public string Text { get; set; } = "";
    }

    public sealed class Sample : Component
    {
        [Wired]
        public SceneObject Target = null!;

        [Wired]
        public SceneObject Cell = null!;

        [Wired]
        public Note Note = null!;

        [Wired]
        public IReadOnlyList<(int, float)> Steps = [];

        [Wired]
        public GameEvent Pressed { get; } = new();

        /// <summary>
        /// Not wired, unlike the members above. It shows which instance a call reached.
        /// </summary>
        public List<int> Heard { get; } = [];

        public void Record(int value) => Heard.Add(value);
    }
}
