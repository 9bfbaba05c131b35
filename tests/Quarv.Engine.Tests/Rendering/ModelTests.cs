/*
 * Writes small glTF models to disk, loads them through Model.Load or a Showpiece, and checks what
 * the engine makes of them. The constructor gives a test an engine and a standard organ.glb from
 * WriteModel; tests that need odd or broken input write another file, often from GltfText, whose
 * JSON they can shape freely. Good input is checked by the positions, indices, poses and colliders
 * that come out, bad input by a null model and a single entry in the engine's log.
 * PlainFile.Opening is a static hook that some tests set to step into the moment a file is opened,
 * so it has to be cleared afterwards.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine.Tests;

public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the engine is up by the time the
    /// constructor asks for App.DataFolder.
    /// </summary>
    private readonly EngineHarness engine = new();
    private readonly string path;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so a test may cut or
    /// overwrite organ.glb without disturbing the next one.
    /// </summary>
    public ModelTests()
    {
        path = Path.Combine(App.DataFolder, "organ.glb");
        WriteModel(path);
    }

    /// <summary>
    /// The hook is static and would outlive this instance: left set, it would still throw, sleep or
    /// swap files in later tests.
    /// </summary>
    public void Dispose()
    {
        PlainFile.Opening = null;
        engine.Dispose();
    }

    /// <summary>
    /// The file's z axis is mirrored on loading, and a mirror alone would turn the triangles inside
    /// out, so two corners of each are swapped too. The file's first triangle 0, 1, 2 becomes 0, 2,
    /// 1, that is (0,0,0), (0,1,0), (1,0,0), whose cross product is (0,0,-1): towards the viewer.
    /// </summary>
    [Fact]
    public void What_faces_the_viewer_in_the_file_still_does_and_keeps_its_side()
    {
        var part = Model.Load(path)!.Create().Find("Still")!;
        var mesh = part.Require<MeshView>().Mesh!;
        var (a, b, c) = (mesh.Positions[mesh.Indices[0]], mesh.Positions[mesh.Indices[1]], mesh.Positions[mesh.Indices[2]]);

        // WriteModel puts this node at (2, 0, 3); x keeps its side and z changes sign.
        Assert.Equal(new Vec3(2, 0, -3), part.Position);
        Assert.Equal(Vec3.Back, Vec3.Cross(b - a, c - a).Normalized);
        Assert.Equal(Vec3.Back, mesh.Normals[0]);

        // In the file, this quarter turn takes +x to -z: away from the viewer.
        Assert.True(part.Parent!.Find("Turned")!.Right == Vec3.Forward);
    }

    /// <summary>
    /// The animation lasts one second, so 1.5 s of running wraps round to 0.5 s. There the node has
    /// risen half of its 2 units, and the morph, at weight 0.5, has drawn the third vertex to z =
    /// -0.5. The shared mesh must keep z = 0, because other views draw it and a second load returns
    /// the same model.
    /// </summary>
    [Fact]
    public void The_player_moves_and_morphs_its_own_copy_loops_and_freezes_when_disabled()
    {
        var model = Model.Load(path)!;
        var root = model.Create();
        var view = root.Find("Moving")!.Require<MeshView>();

        engine.Run(1.5);
        // Were the player still running, the next 0.2 s would take the height from 1 to 1.4.
        root.Require<ModelPlayer>().Enabled = false;
        engine.Run(0.2);

        Assert.Equal(1, view.Owner.Position.Y, 3);
        Assert.Equal(-0.5f, view.Posed!.Positions[2].Z, 3);
        Assert.Equal(0, view.Mesh!.Positions[2].Z);
        Assert.Same(model, Model.Load(path));
    }

    /// <summary>
    /// Two colliders follow one morphing view: one has the whole mesh, the other a piece with its
    /// own vertex numbers, which therefore needs a map back to the mesh's vertices.
    /// </summary>
    [Fact]
    public void A_mesh_collider_that_follows_a_view_is_met_where_the_morphed_shape_is_drawn_and_a_still_pose_leaves_it_alone()
    {
        var root = Model.Load(path)!.Create();
        var (view, player) = (root.Find("Moving")!.Require<MeshView>(), root.Require<ModelPlayer>());
        var whole = view.Owner.Add(new HitMesh { Mesh = view.Mesh });
        whole.Follow(view);

        // The second triangle alone, as a structure of the mesh, with the mesh's vertex under each of its own.
        var (piece, vertices) = new MeshStructures(["First", "Second"], [0, 1]).Split(view.Mesh!)[1];
        // The mesh's second triangle names vertices 1, 2, 3, while the piece counts its own from
        // 0. The map has to be in the piece's order, or the collider would follow the wrong
        // corners.
        Assert.Equal(view.Mesh!.Indices.Span[3..].ToArray(), vertices);
        Assert.Equal([0, 1, 2], piece.Indices.Span.ToArray());
        var second = view.Owner.Add(new HitMesh { Mesh = piece });
        second.Follow(view, vertices);

        // The morph draws the corner at (0, 1) a weight's length nearer the viewer, which tilts both triangles towards it.
        float Depth(HitMesh shape, float x, float y) =>
            shape.Raycast(new Ray(view.Owner.PointToWorld(new Vec3(x, y, -5)), Vec3.Forward), 10, out var hit) ? hit.Distance - 5 : float.NaN;
        // The weights go up, part of the way back and then to rest, so a collider that only grew,
        // or missed the return to the unmorphed shape, would fail.
        foreach (var weight in new[] { 0f, 0.5f, 0.25f, 0f })
        {
            // The morph runs from 0 to 1 in one second, so the time is the weight as well. The
            // same step lifts the node by twice the weight, which is why the rays start from a
            // point in the view's own space.
            player.Time = weight;
            // Depth is 0 on the flat mesh and negative nearer the viewer. In the first triangle
            // the moved corner (0, 1) has a share of y in each point: at (0.1, 0.8) and weight 0.5
            // the surface lies at -0.4.
            Assert.Equal(-0.8f * weight, Depth(whole, 0.1f, 0.8f), 4);
            // In the second triangle the same corner's share is 1 - x, so at x = 0.8 and weight
            // 0.5 the surface lies at -0.1.
            Assert.Equal(-0.2f * weight, Depth(second, 0.8f, 0.8f), 4);
            Assert.Equal(-weight, whole.Bounds.Min.Z, 2);
        }

        // The last weight was 0, so setting the time to 0 again changes no pose. An equal version
        // shows that the drawn positions were not written again.
        var drawn = view.Drawn!.Positions.Version;
        player.Time = 0;
        Assert.Equal(drawn, view.Drawn.Positions.Version);
    }

    /// <summary>
    /// Unscaled, the parts together span 3 by 1 by 4, so the depth of 4 is what gets fitted: the
    /// scale is 1.5 / 4 = 0.375 and the size becomes 1.125 by 0.375 by 1.5. The model's own centre
    /// is not at its origin, so it has to be shifted as well as scaled.
    /// </summary>
    [Fact]
    public void A_showpiece_centres_its_model_on_its_object_and_fits_its_largest_side()
    {
        var showpiece = new SceneObject("Stand").At(1, 2, 5).Add(new Showpiece(path, size: 1.5f));
        var placed = showpiece.Owner.GetAllInChildren<MeshView>()
            .Select(view => view.Mesh!.Bounds.Transformed(view.Owner.LocalToWorld))
            .Aggregate((a, b) => a.Including(b));

        Assert.Equal(new Vec3(1, 2, 5), placed.Center);
        Assert.Equal(1.5f, MathF.Max(placed.Size.X, MathF.Max(placed.Size.Y, placed.Size.Z)), 4);
        Assert.Equal(placed.Size, showpiece.Bounds.Size);

        // A new size has to scale the offset of the model along with the model, or its centre
        // would drift from the object.
        showpiece.Size = 3f;
        Assert.Equal(placed.Size * 2f, showpiece.Bounds.Size);
        Assert.Equal(new Vec3(1, 2, 5), showpiece.Owner.GetAllInChildren<MeshView>()
            .Select(view => view.Mesh!.Bounds.Transformed(view.Owner.LocalToWorld))
            .Aggregate((a, b) => a.Including(b)).Center);
    }

    /// <summary>
    /// A missing file must not throw out of Add: the object stays in the scene without children,
    /// and one log entry names the file.
    /// </summary>
    [Fact]
    public void A_showpiece_of_a_missing_file_stays_empty_and_says_which()
    {
        var showpiece = new SceneObject("Stand").Add(new Showpiece("nowhere.glb"));

        Assert.Null(showpiece.Model);
        Assert.Empty(showpiece.Owner.Children);
        Assert.Single(engine.Entries, entry => entry.Message.Contains("nowhere.glb", StringComparison.Ordinal));
    }

    /// <summary>
    /// The merged mesh sits on the root, named after the file, with the parts' placement baked into
    /// its vertices. The animated node cannot be baked in, so it keeps a view of its own.
    /// </summary>
    [Fact]
    public void Merging_joins_the_still_parts_in_place_and_leaves_the_moving_one()
    {
        var root = Model.Load(path)!.Create(merged: true);

        Assert.Equal(["organ", "Moving"], root.GetAllInChildren<MeshView>().Select(view => view.Owner.Name));
        var bounds = root.Require<MeshView>().Mesh!.Bounds;
        // The still part covers x from 2 to 3 at z = -3, the turned one z from 0 to 1 at x = 0;
        // the union has just these corners.
        Assert.Equal((new Vec3(0, 0, -3), new Vec3(3, 1, 1)), (bounds.Min, bounds.Max));
    }

    /// <summary>
    /// A count of 0 leaves an empty file, 30 ends it shortly after the binary header, and a
    /// negative count drops that many bytes from the end, so that the header promises more than
    /// there is.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-20)]
    public void A_cut_file_gives_one_message_that_names_it(int kept)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(kept >= 0 ? kept : bytes.Length + kept)]);

        Assert.Null(Model.Load(path));
        Assert.Contains("organ.glb is damaged", Assert.Single(engine.Entries).Message);
    }

    /// <summary>
    /// Rows of a label for the failure message, the model, and a part of the reason expected in the
    /// log. The numbers follow from the model: 30,000 corners are 10,000 triangles, placed 101
    /// times 1,010,000; 700,000 vertices with two morph targets count three times, 2,100,000; 200
    /// animated nodes at 10,001 samples make 2,000,200. A row must trip its own limit before
    /// another one, or the reason will not match.
    /// </summary>
    public static TheoryData<string, GltfText, string> Attacks => new()
    {
        { "its own child", new GltfText { Nodes = """[{"mesh":0,"children":[0]}]""" }, "own child" },
        { "two that hold each other", new GltfText { Nodes = """[{"children":[1]},{"children":[0],"mesh":0}]""" }, "also a child" },
        { "a cycle beside the scene", new GltfText { Nodes = """[{"children":[1]},{"children":[0]},{"mesh":0}]""", Scenes = """[{"nodes":[2]}]""" }, "cycle" },
        { "two parents", new GltfText { Nodes = """[{"children":[1,2]},{"children":[3]},{"children":[3]},{"mesh":0}]""" }, "two nodes" },
        { "20,000 nested", new GltfText { Nodes = GltfText.Nested(20_000) }, "20,000 nodes" },
        { "101 nested", new GltfText { Nodes = GltfText.Nested(101) }, "nest more than 100" },
        { "100,000 siblings", new GltfText { Nodes = GltfText.Siblings(100_000) }, "100,001 nodes" },
        { "a mesh placed 101 times", new GltfText { Nodes = GltfText.Siblings(101), Corners = 30_000 }, "1,010,000 triangles" },
        { "morphs of many vertices", new GltfText { Vertices = 700_000, MorphTargets = 2 }, "2,100,000 vertices" },
        { "a long animation of many nodes", new GltfText { Nodes = GltfText.Siblings(200), AnimationSeconds = 200 }, "2,000,200 samples" },
        { "keys far apart", new GltfText { Nodes = GltfText.Siblings(1), KeyTimes = [0, 1, 2, 1e5f] }, "one may last 3,600 s" },
        { "a key at no time", new GltfText { Nodes = GltfText.Siblings(1), KeyTimes = [0, float.NaN] }, "not a number of seconds" },
        { "keys that go back", new GltfText { Nodes = GltfText.Siblings(1), KeyTimes = [0, 2, 1] }, "do not follow one another" },
        { "a coarser level of many triangles", new GltfText { Corners = 30_000, Extras = Coarser(200) }, "2,010,000 triangles" },
        { "many structures", new GltfText { Extras = $$"""{"structures":[{{string.Join(',', Enumerable.Repeat("\"x\"", 1_001))}}]}""" }, "1,001 structures" },
        { "many primitives", new GltfText { Nodes = GltfText.Siblings(501) }, "501 primitives" },
        { "one triangle over and over", new GltfText { Corners = 3_000 }, "outline 500 times" },
        { "no number", new GltfText { Positions = [0, 0, 0, float.NaN, 0, 0, 0, 1, 0] }, "at no number" },
        { "no end", new GltfText { Positions = [0, 0, 0, float.PositiveInfinity, 0, 0, 0, 1, 0] }, "at no number" },
        { "far away", new GltfText { Positions = [0, 0, 0, 1e38f, 0, 0, 0, 1, 0] }, "farther than" },
        { "all in one point", new GltfText { Positions = [1, 1, 1, 1, 1, 1, 1, 1, 1] }, "no triangle with an area" },
        { "every corner the first", new GltfText { CornerVertex = _ => 0 }, "no triangle with an area" },
        { "a device", new GltfText { BufferUri = "/dev/zero" }, "outside its own folder" },
        { "a device below", new GltfText { BufferUri = "../../../../../../../../../dev/urandom" }, "outside its own folder" },
        { "a link to a device", new GltfText { BufferUri = "zero.bin" }, "not a plain file" },
        { "a file outside", new GltfText { BufferUri = "../outside.bin" }, "outside its own folder" },
        { "a link to a file outside", new GltfText { BufferUri = "outside-link.bin" }, "outside its own folder" },
        { "a linked folder outside", new GltfText { BufferUri = "Elsewhere/outside.bin" }, "outside its own folder" },
        { "a link up out of a linked folder", new GltfText { BufferUri = "up.bin" }, "outside its own folder" },
    };

    /// <summary>
    /// Every level names accessor 1, the mesh's own indices, so the file stays small while its
    /// triangles multiply: 200 levels of 10,000 and the mesh's own 10,000 make 2,010,000.
    /// </summary>
    private static string Coarser(int levels) =>
        $$"""{"coarser":[{{string.Join(',', Enumerable.Repeat("""{"indices":1,"error":0.001}""", levels))}}]}""";

    /// <summary>
    /// The folders and links are laid out for every row, though few rows use them. The files
    /// outside hold the model's true buffer, so a refusal can come from where they lie but not from
    /// what they contain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void A_model_that_would_end_stall_or_exhaust_the_program_is_refused_at_once_with_its_reason(string attack, GltfText model, string reason)
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Models")).FullName;
        File.WriteAllBytes(Path.Combine(App.DataFolder, "outside.bin"), model.Buffer);
        File.CreateSymbolicLink(Path.Combine(folder, "zero.bin"), "/dev/zero");
        // Creates both folders and steps back up to Elsewhere, whose outside.bin serves two rows:
        // the one that goes through the linked folder and the one that goes through up.bin.
        var elsewhere = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Elsewhere", "Deeper")).Parent!.FullName;
        File.WriteAllBytes(Path.Combine(elsewhere, "outside.bin"), model.Buffer);
        // A relative target counts from the link's own folder, so this leads to the outside.bin
        // beside Models.
        File.CreateSymbolicLink(Path.Combine(folder, "outside-link.bin"), "../outside.bin");
        Directory.CreateSymbolicLink(Path.Combine(folder, "Elsewhere"), elsewhere);
        Directory.CreateSymbolicLink(Path.Combine(folder, "Deep"), Path.Combine(elsewhere, "Deeper"));
        // Followed, the link leads up from the linked folder into its real parent; folded as written it would stay inside.
        File.CreateSymbolicLink(Path.Combine(folder, "up.bin"), "Deep/../outside.bin");
        var file = Path.Combine(folder, "attack.gltf");
        File.WriteAllText(file, model.ToString());

        // Started after the model's text is built and written, which for the largest rows is work
        // of the test and not of the loader.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Goes through a showpiece instead of Model.Load, to show that the scene survives the
        // refusal too.
        var showpiece = new SceneObject("Stand").Add(new Showpiece(file));

        Assert.InRange(clock.ElapsedMilliseconds, 0, 3000);
        Assert.Null(showpiece.Model);
        Assert.Empty(showpiece.Owner.Children);
        var message = Assert.Single(engine.Entries).Message;
        Assert.True(message.Contains("attack.gltf is damaged", StringComparison.Ordinal) && message.Contains(reason, StringComparison.Ordinal), $"{attack}: {message}");
    }

    [Fact]
    public void A_model_that_runs_out_of_memory_is_a_damaged_one_also_in_the_background_and_the_showpiece_goes_on()
    {
#pragma warning disable CA2201 // What a read that runs out of memory throws.
        // A throw expression needs a conditional around it here, hence the discarded 0. Names
        // without .glb pass untouched.
        PlainFile.Opening = read => _ = read.EndsWith(".glb", StringComparison.Ordinal) ? throw new OutOfMemoryException() : 0;
#pragma warning restore CA2201

        var showpiece = new SceneObject("Stand").Add(new Showpiece(path));
        var other = Path.Combine(App.DataFolder, "other.glb");
        // A path once refused is not reported again on a second load, so the background thread
        // needs a file of its own to give its own message.
        File.Copy(path, other);
        // The flag tells a load that returned null from one that did not return, since the model
        // is null in both cases.
        var (inBackground, done) = ((Model?)null, false);
        var worker = new Thread(() => (inBackground, done) = (Model.Load(other), true));
        worker.Start();

        Assert.Null(showpiece.Model);
        Assert.True(showpiece.Owner.Exists());
        // Joining before the next lines also makes the worker's two results visible to this
        // thread.
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)) && done);
        Assert.Null(inBackground);
        Assert.Equal(2, engine.Entries.Count(entry => entry.Message.Contains("is damaged: it needs more memory", StringComparison.Ordinal)));
        Assert.Contains(FileNotices.All, notice => notice.Contains("other.glb", StringComparison.Ordinal));
    }

    /// <summary>
    /// The hook holds the first read open for 300 ms while this thread asks for the same path after
    /// 50 ms, so the two requests overlap. The checks hold whichever thread gets to the file first.
    /// </summary>
    [Fact]
    public void A_model_asked_for_while_it_is_being_read_is_read_once_and_both_get_it()
    {
        var reads = 0;
        PlainFile.Opening = read =>
        {
            if (read != path)
                return;
            // The hook runs on the thread that loads, and if the file were read twice both could
            // be here at once, so a plain increment might lose a count.
            Interlocked.Increment(ref reads);
            Thread.Sleep(300);
        };

        Model? inBackground = null;
        var worker = new Thread(() => inBackground = Model.Load(path));
        worker.Start();
        Thread.Sleep(50);
        var here = Model.Load(path);

        Assert.NotNull(here);
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        Assert.Same(here, inBackground);
        Assert.Equal(1, reads);
    }

    /// <summary>
    /// GltfText lets one sampler move every node but the first, here 500 of them. Read anew for
    /// each node, 50,000 keys would become 25 million, which the time limit is there to catch.
    /// </summary>
    [Fact]
    public void A_sampler_that_many_nodes_share_is_read_and_sampled_once()
    {
        var keys = Enumerable.Range(0, 50_000).Select(key => key / 25_000f).ToArray();
        var file = Path.Combine(App.DataFolder, "shared.gltf");
        var nodes = $$"""[{"mesh":0,"children":[{{string.Join(',', Enumerable.Range(1, 500))}}]},{{string.Join(',', Enumerable.Repeat("{}", 500))}}]""";
        File.WriteAllText(file, new GltfText { Nodes = nodes, KeyTimes = keys }.ToString());

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var root = Model.Load(file)!.Create();
        var took = clock.ElapsedMilliseconds;

        // The keys go up and down between 0 and 1 every 40 µs, so every sample lies on one of them or between two.
        engine.Run(0.5);
        Assert.All(root.Children[0].Children.Take(3), node => Assert.InRange(node.LocalPosition.Y, 0f, 1f));
        Assert.InRange(took, 0, 1500);
    }

    /// <summary>
    /// All three rise from 0 to 2 in one second and are read at 0.25 s. Linear gives 2 × 0.25 = 0.5
    /// and step holds the first key's 0. Cubic with flat tangents gives 2 × (3 × 0.0625 - 2 ×
    /// 0.015625) = 0.3125.
    /// </summary>
    [Theory]
    [InlineData("linear", 0.5f)]
    [InlineData("step", 0f)]
    [InlineData("cubic", 0.3125f)]
    public void A_node_moves_between_its_keys_as_its_sampler_says(string interpolation, float heightAtAQuarter)
    {
        var file = Gltf.ModelRoot.CreateModel();
        var scene = file.UseScene(0);
        var node = scene.CreateNode("Moving");
        var mesh = file.CreateMesh();
        var primitive = mesh.CreatePrimitive();
        var corners = file.CreateAccessor();
        // The mesh has no indices, so its three vertices in order are its one triangle; a model
        // without a triangle would be refused.
        corners.SetVertexData(file.UseBufferView(MemoryMarshal.AsBytes<Vector3>([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]).ToArray()), 0, 3, SharpGLTF.Memory.AttributeFormat.Float3);
        primitive.SetVertexAccessor("POSITION", corners);
        node.Mesh = mesh;
        var animation = file.CreateAnimation("Rise");
        var (low, high) = (Vector3.Zero, new Vector3(0, 2, 0));
        // Cubic keys carry a tangent on either side of the value; both are left at zero.
        if (interpolation == "cubic")
            animation.CreateTranslationChannel(node, new Dictionary<float, (Vector3, Vector3, Vector3)> { [0] = (default, low, default), [1] = (default, high, default) });
        else
            animation.CreateTranslationChannel(node, new Dictionary<float, Vector3> { [0] = low, [1] = high }, linear: interpolation == "linear");
        var where = Path.Combine(App.DataFolder, $"{interpolation}.glb");
        file.SaveGLB(where);

        var moving = Model.Load(where)!.Create().Find("Moving")!;
        var player = moving.Parent!.Require<ModelPlayer>();
        // Setting the time poses the node at once, without running the engine.
        player.Time = 0.25f;

        Assert.Equal(heightAtAQuarter, moving.LocalPosition.Y, 2);
    }

    /// <summary>
    /// A reader that took the vertices as tightly packed, or forgot an offset, would mix normals
    /// and colours into the positions. The two encodings check indices of one and of four bytes.
    /// </summary>
    [Theory]
    [InlineData(SharpGLTF.Schema2.IndexEncodingType.UNSIGNED_BYTE)]
    [InlineData(SharpGLTF.Schema2.IndexEncodingType.UNSIGNED_INT)]
    public void Vertices_that_share_a_view_with_others_at_a_stride_read_as_their_own(SharpGLTF.Schema2.IndexEncodingType encoding)
    {
        // Four vertices after a few bytes of something else, each its position, normal and colour side by side.
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 2)];
        // 12 bytes of position, 12 of normal and 16 of colour.
        var stride = 40;
        var bytes = new byte[8 + stride * positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var vertex = bytes.AsSpan(8 + stride * i);
            MemoryMarshal.Write(vertex, positions[i]);
            MemoryMarshal.Write(vertex[12..], Vector3.UnitZ);
            MemoryMarshal.Write(vertex[24..], new Vector4(1, 0.5f, 0, 0.25f));
        }

        var file = Gltf.ModelRoot.CreateModel();
        var node = file.UseScene(0).CreateNode("Interleaved");
        var primitive = (node.Mesh = file.CreateMesh()).CreatePrimitive();
        // The view begins after the 8 leading bytes, so the offsets below count from a vertex's
        // own start.
        var view = file.UseBufferView(bytes, 8, bytes.Length - 8, stride);
        foreach (var (attribute, offset, format) in new[] { ("POSITION", 0, SharpGLTF.Memory.AttributeFormat.Float3), ("NORMAL", 12, SharpGLTF.Memory.AttributeFormat.Float3), ("COLOR_0", 24, SharpGLTF.Memory.AttributeFormat.Float4) })
        {
            var accessor = file.CreateAccessor();
            accessor.SetVertexData(view, offset, positions.Length, format);
            primitive.SetVertexAccessor(attribute, accessor);
        }

        int[] corners = [0, 1, 2, 2, 1, 3];
        var indices = file.CreateAccessor();
        var wide = encoding == SharpGLTF.Schema2.IndexEncodingType.UNSIGNED_INT;
        // The cast to a byte loses nothing, as the largest index is 3.
        var indexBytes = wide ? MemoryMarshal.AsBytes(corners.AsSpan()).ToArray() : Array.ConvertAll(corners, corner => (byte)corner);
        indices.SetIndexData(file.UseBufferView(indexBytes), 0, corners.Length, encoding);
        primitive.SetIndexAccessor(indices);
        var where = Path.Combine(App.DataFolder, $"interleaved-{encoding}.glb");
        file.SaveGLB(where);

        var mesh = Model.Load(where)!.Create().Find("Interleaved")!.Require<MeshView>().Mesh!;

        Assert.Equal([new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, -2)], mesh.Positions.Span.ToArray());
        Assert.All(mesh.Normals.Span.ToArray(), normal => Assert.Equal(Vec3.Back, normal));
        // Colours in the file are linear and come out in sRGB, which turns 0.5 into about 0.735
        // and leaves 0, 1 and the alpha as they are.
        Assert.All(mesh.Colors.Span.ToArray(), color => Assert.Equal(new Vector4(1, 0.735f, 0, 0.25f), Vector4.Round((Vector4)color * 1000) / 1000));
        Assert.Equal([0, 2, 1, 2, 3, 1], mesh.Indices.Span.ToArray());
    }

    /// <summary>
    /// Six mebibytes of padding become about eight of base64 text. The bound of five file sizes
    /// leaves room for a few copies, not for one at every step of decoding.
    /// </summary>
    [Fact]
    public void Data_in_the_file_itself_costs_a_few_times_its_size_to_read()
    {
        var file = Path.Combine(App.DataFolder, "inline.gltf");
        File.WriteAllText(file, new GltfText { Padding = 6 << 20 }.ToString());
        var size = new FileInfo(file).Length;

        // Counts what this thread allocates, so the load has to run on it; the load sits inside
        // the assertion and is measured with it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(1, Model.Load(file)?.TriangleCount);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 5 * size);
    }

    /// <summary>
    /// Links are fine as long as they end within the model's folder, also when that folder is
    /// itself reached through a link. The device is loaded twice and logged once.
    /// </summary>
    [Fact]
    public void A_buffer_in_the_file_or_its_folder_is_read_also_through_links_within_it_but_a_device_in_the_models_own_place_is_refused_once()
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Models", "Data")).Parent!.FullName;
        // The address is percent-encoded, while the file on disk has a plain space in its name.
        var model = new GltfText { BufferUri = "Data/organ%20data.bin" };
        File.WriteAllBytes(Path.Combine(folder, "Data", "organ data.bin"), model.Buffer);
        File.WriteAllText(Path.Combine(folder, "organ.gltf"), model.ToString());
        var device = Path.Combine(folder, "device.glb");
        File.CreateSymbolicLink(device, "/dev/urandom");

        File.WriteAllText(Path.Combine(folder, "inline.gltf"), new GltfText().ToString());
        File.CreateSymbolicLink(Path.Combine(folder, "Data", "alias.bin"), "organ data.bin");
        File.WriteAllText(Path.Combine(folder, "aliased.gltf"), new GltfText { BufferUri = "Data/alias.bin" }.ToString());
        var linked = Directory.CreateSymbolicLink(Path.Combine(App.DataFolder, "Linked"), folder).FullName;
        Assert.Equal(1, Model.Load(Path.Combine(folder, "organ.gltf"))?.TriangleCount);
        Assert.Equal(1, Model.Load(Path.Combine(folder, "inline.gltf"))?.TriangleCount);
        Assert.Equal(1, Model.Load(Path.Combine(folder, "aliased.gltf"))?.TriangleCount);
        Assert.Equal(1, Model.Load(Path.Combine(linked, "organ.gltf"))?.TriangleCount);
        Assert.Equal(1, Model.Load(Path.Combine(linked, "aliased.gltf"))?.TriangleCount);
        Assert.Null(Model.Load(device));
        Assert.Null(Model.Load(device));
        Assert.Contains("device.glb is not a plain file", Assert.Single(engine.Entries).Message);
    }

    /// <summary>
    /// The buffer is a plain file until the hook swaps it for a link, so a check of the path made
    /// before that moment would still find it in place. The bytes outside are the same, which
    /// leaves the location as the one reason to refuse.
    /// </summary>
    [Fact]
    public void A_link_out_that_takes_a_buffers_place_just_before_it_is_opened_does_not_lead_the_model_out()
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Models")).FullName;
        var model = new GltfText { BufferUri = "organ.bin" };
        File.WriteAllBytes(Path.Combine(App.DataFolder, "outside.bin"), model.Buffer);
        File.WriteAllBytes(Path.Combine(folder, "organ.bin"), model.Buffer);
        File.WriteAllText(Path.Combine(folder, "organ.gltf"), model.ToString());
        PlainFile.Opening = opened =>
        {
            if (opened.EndsWith("organ.bin", StringComparison.Ordinal))
            {
                // A link cannot be created where a file exists, so the file goes first.
                File.Delete(opened);
                File.CreateSymbolicLink(opened, "../outside.bin");
            }
        };

        try
        {
            Assert.Null(Model.Load(Path.Combine(folder, "organ.gltf")));
        }
        finally
        {
            PlainFile.Opening = null;
        }

        Assert.Contains("outside its own folder: organ.bin", Assert.Single(engine.Entries).Message);
    }

    /// <summary>
    /// The bad rows name vertex 7 of a mesh with four, give two corners where a triangle needs
    /// three, or have a negative error. One bad level makes the whole file damaged; it is not
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 0.01f, true)]
    [InlineData(new[] { 0, 1, 7 }, 0.01f, false)]
    [InlineData(new[] { 0, 1 }, 0.01f, false)]
    [InlineData(new[] { 0, 1, 2 }, -1f, false)]
    public void A_coarser_level_in_the_file_is_read_turned_over_and_kept_by_the_player_or_the_file_is_damaged(int[] indices, float error, bool sound)
    {
        // Replaces the constructor's file before the first load, since a loaded model is kept for
        // its path.
        WriteModel(path, (indices, error));

        var model = Model.Load(path);
        if (!sound)
        {
            Assert.Null(model);
            Assert.Contains("organ.glb is damaged", Assert.Single(engine.Entries).Message);
            return;
        }

        var root = model!.Create();
        var still = root.Find("Still")!.Require<MeshView>().Mesh!;
        var level = Assert.Single(still.Levels);
        Assert.Equal(error, level.Error);
        // The level repeats the mesh's first triangle, so after the same swap of corners the two
        // must match.
        Assert.Equal(still.Indices.Span[..3].ToArray(), still.IndicesOf(level).ToArray());
        engine.Run(0.5);
        var posed = root.Find("Moving")!.Require<MeshView>().Posed!;
        Assert.Equal(still.IndicesOf(level).ToArray(), posed.IndicesOf(Assert.Single(posed.Levels)).ToArray());

        // The two still parts, joined: each at its level, the second's vertices after the first's.
        var joined = Assert.Single(model.Create(merged: true).Require<MeshView>().Mesh!.Levels);
        // One triangle from each still part, at the error they share.
        Assert.Equal((error, 2), (joined.Error, joined.TriangleCount));
    }

    /// <summary>
    /// A vertex carries the number of its structure and a triangle goes to the one most of its
    /// corners name. With 1, 1, 0, 0 the first triangle's corners read 1, 1, 0 and go to 1; the
    /// second's read 1, 0, 0 and go to 0. The bad rows have a number past the two names and one
    /// that is not whole.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 0, 0 }, true)]
    [InlineData(new[] { 1f, 1, 0, 2 }, false)]
    [InlineData(new[] { 1f, 0.5f, 0, 0 }, false)]
    public void Structures_in_the_file_go_by_most_corners_of_each_triangle_and_a_merge_keeps_its_parts_apart(float[] ofVertex, bool sound)
    {
        WriteModel(path, structures: (["", "Aorta"], ofVertex));

        var model = Model.Load(path);
        if (!sound)
        {
            Assert.Null(model);
            Assert.Contains("organ.glb is damaged", Assert.Single(engine.Entries).Message);
            return;
        }

        var still = model!.Create().Find("Still")!.Require<MeshView>().Mesh!;
        var structures = still.Structures!;
        Assert.Equal([1, 0], structures.OfTriangle.ToArray());
        var pieces = structures.Pieces(still);
        Assert.Equal((1, 1), (pieces[0].TriangleCount, pieces[1].TriangleCount));
        // The order of a piece's vertices is left open, so they are sorted by x + 2y, which gives
        // the three corners 0, 1 and 2.
        Assert.Equal([Vec3.Zero, Vec3.Right, Vec3.Up], pieces[1].Positions.Span.ToArray().Order(Comparer<Vec3>.Create((a, b) => (a.X + 2 * a.Y).CompareTo(b.X + 2 * b.Y))));

        // Made ahead, away from the window's thread, it is the mesh that placing the model draws.
        Mesh? ahead = null;
        var maker = new Thread(() => ahead = model.Merged);
        maker.Start();
        maker.Join();
        var merged = model.Create(merged: true).Require<MeshView>().Mesh!;
        Assert.Same(ahead, merged);
        // Merged, the structures are the joined nodes by name, with two triangles each, in place
        // of those the file gave.
        Assert.Equal(["Still", "Turned"], merged.Structures!.Names);
        Assert.Equal([0, 0, 1, 1], merged.Structures.OfTriangle.ToArray());
    }

    /// <summary>
    /// Writes a unit square of two triangles, placed by three nodes that share the mesh; one of
    /// them is animated. Pass a level or structures but not both, since each sets the primitive's
    /// extras and the later one would replace the earlier.
    /// </summary>
    private static void WriteModel(string path, (int[] Indices, float Error)? level = null, (string[] Names, float[] OfVertex)? structures = null)
    {
        var file = Gltf.ModelRoot.CreateModel();
        var scene = file.DefaultScene = file.UseScene(0);
        var mesh = file.CreateMesh();
        var primitive = mesh.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Vectors(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.One with { Z = 0 }));
        primitive.SetIndexAccessor(Indices(0, 1, 2, 1, 3, 2));
        // The pattern matches when the tuple is not null, and takes it apart in the same step.
        if (level is var (indices, error))
        {
            // The extras are free JSON, so the link to the indices is the accessor's number in the
            // file.
            var coarser = new JsonObject { ["indices"] = Indices(indices).LogicalIndex, ["error"] = error };
            primitive.Extras = new JsonObject { ["coarser"] = new JsonArray(coarser) };
        }

        if (structures is var (names, ofVertex))
        {
            var accessor = file.CreateAccessor();
            var view = file.UseBufferView(MemoryMarshal.AsBytes(ofVertex.AsSpan()).ToArray(), target: Gltf.BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, ofVertex.Length, SharpGLTF.Memory.AttributeFormat.Float1);
            primitive.SetVertexAccessor("_STRUCTURE", accessor);
            primitive.Extras = new JsonObject { ["structures"] = new JsonArray([.. names.Select(name => JsonValue.Create(name))]) };
        }

        // Offsets, not positions: the third vertex moves by 1 along the file's z at full weight,
        // the others stay.
        var bulge = Vectors(default, default, Vector3.UnitZ, default);
        primitive.SetMorphTargetAccessors(0, new Dictionary<string, Gltf.Accessor> { ["POSITION"] = bulge });

        Node("Still").LocalMatrix = Matrix4x4.CreateTranslation(2, 0, 3);
        Node("Turned").LocalMatrix = Matrix4x4.CreateRotationY(MathF.PI / 2);
        var moving = Node("Moving");
        // Both channels aim at the one node, which leaves the other two still and free to be
        // merged.
        var animation = file.CreateAnimation("Beat");
        animation.CreateTranslationChannel(moving, new Dictionary<float, Vector3> { [0] = Vector3.Zero, [1] = new(0, 2, 0) });
        animation.CreateMorphChannel(moving, new Dictionary<float, float[]> { [0] = [0], [1] = [1] }, 1);
        file.SaveGLB(path);

        Gltf.Node Node(string name)
        {
            var node = scene.CreateNode(name);
            node.Mesh = mesh;
            return node;
        }

        Gltf.Accessor Indices(params int[] values)
        {
            var accessor = file.CreateAccessor();
            var view = file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
            accessor.SetIndexData(view, 0, values.Length, Gltf.IndexEncodingType.UNSIGNED_INT);
            return accessor;
        }

        Gltf.Accessor Vectors(params Vector3[] values)
        {
            var accessor = file.CreateAccessor();
            var view = file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: Gltf.BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, values.Length, SharpGLTF.Memory.AttributeFormat.Float3);
            return accessor;
        }
    }
}
