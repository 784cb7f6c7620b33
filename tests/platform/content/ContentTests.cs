/*
 * Checks how JSON content becomes objects, and how live objects are copied and pooled. Write puts
 * a file in DataDir, and the constructor maps the package key T to that folder, so T/book.json is
 * the file just written. Load stores its text as main.json before reading it, so files it refers
 * to must be written first. Sample receives plain values, while Probe sits on nodes and holds
 * references, a delegate and a child of its own making, which the reference and copy tests rely
 * on.
 */
namespace LadleLane.Tests;

/// <summary>Reading content: values, pieces, problems, copies and pools.</summary>
public sealed class ContentTests : EngineFixture
{
    public ContentTests() => ContentFiles.PackageFolder = key => key == "T" ? DataDir : null;

    [Fact]
    public void Values_are_read_in_their_short_forms()
    {
        Write("book", """{ "ingredients": { "bun": 2, "patty": 4 }, "foods": { "burger": ["bun", "patty"] } }""");
        var read = Load<Sample>("""
            {
              "assets": { "FoodData": "T/book.json" }, // comments are fine
              "book": "T/book.json", "dish": "burger", "level": "1-2-3", "goal": "Likes", "point": 3,
              "curve": [[0, 1], [2, 5]], "colors": ["#000000", "#FFFFFF"],
              "rules": ["SameNotAllowed", { "Eligible": ["patty"] }],
            }
            """);

        // Same, not Equal: the name burger must lead to the very object inside the loaded book.
        Assert.Same(read.book!.foods[0], read.dish);
        Assert.Same(read.book.ingredients[1], Assert.IsType<Eligible>(read.rules[1]).filter[0]);
        // A lone 3 fills both parts of the vector, and the burger costs bun 2 plus patty 4, which
        // is 6.
        Assert.Equal(("1-2-3", LevelGoal.Likes, new Vector2(3), 6), (read.level!.ToString(), read.goal, read.point, read.dish!.GetCost()));
        Assert.Equal((5, 0.5f), (read.curve![2], read.colors![0.5f].R));
    }

    [Fact]
    public void Pieces_take_parameters_and_overrides_and_a_name_means_the_nearest_object()
    {
        // The piece pan builds on base and replaces its $x of 1 with 2; /B below replaces that
        // with 7, and its null removes the inherited /Extra.
        Write("pieces", """
            { "pieces": {
              "base": { "$x": 1, "at": ["$x", 0], "Probe": { "label": "$name-$x", "target": "Dial", "all": "." }, "/Dial": {},
                "/Extra": {} },
              "pan": { "piece": "base", "$x": 2, "scale": 2 } } }
            """);
        var root = Load<Node>("""
            { "use": "T/pieces.json",
              "/A": { "piece": "pan", "Probe": { "other": "B" } },
              "/B": { "piece": "pan", "$x": 7, "/Extra": null,
                "Probe": { "target": "A/Built", "other": { "Probe": { "target": "Dial" } } } } }
            """);

        var (a, b) = (root.Children[0].Get<Probe>(), root.Children[1].Get<Probe>());
        Assert.Equal(("A-2", "B-7", 7, 2), (a.label, b.label, b.Node.Position.X, b.Node.Scale.X));
        // Both A and B contain a Dial, so the plain name must pick the one in the probe's own
        // piece.
        Assert.Equal((a.Node.Find("Dial"), b), (a.target, a.other));
        // Built exists only after Probe.OnAttach has run, so A/Built can be found only if
        // references are resolved once components are attached.
        Assert.Equal((a.Node.Find("Built"), b.Node.Find("Dial")), (b.target, b.other!.target));
        Assert.Null(b.Node.Find("Extra"));
        Assert.Equal([a], a.all);
    }

    /// <summary>
    /// The file holds eight separate mistakes, and reading must go on past them to report them
    /// together.
    /// </summary>
    [Fact]
    public void Every_problem_is_listed_with_its_place()
    {
        Write("main", """
            { "pieces": { "loop": { "piece": "loop" }, "plain": {} },
              "/A": { "Probe": { "targte": "B" }, "sprite": "ui/nothing" },
              "/B": { "DataManager": {}, "at": [1], "piece": "loop" },
              "/C": { "Probe": { "target": "Nowhere", "other": "../secret.json" }, "piece": "plain", "$x": 1 } }
            """);

        Assert.Null(Content.TryLoad<Node>("T/main.json", out var problems));
        Assert.Equal(
            [
                "T/main.json:1 /B: the piece \"loop\" contains itself.",
                "T/main.json:2 /A.Probe: Probe has no field \"targte\". Did you mean \"target\"?",
                "T/main.json:2 /A.SpriteRenderer.Sprite: there is no sprite \"ui/nothing\".",
                "T/main.json:3 /B.Position: expected [x, y] or one number for both, not a list.",
                "T/main.json:3 /B: DataManager is no component that content may place.",
                "T/main.json:4 /C.Probe.other: there is no file ../secret.json.",
                "T/main.json:4 /C.Probe.target: there is no object \"Nowhere\".",
                "T/main.json:4 /C: the piece \"plain\" has no parameter $x.",
            ],
            problems.Select(problem => problem.ToString().Split(" Did you mean \"D")[0]).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Assert.Throws wants exactly ContentException, so a slip that surfaced as a JSON or cast
    /// error would fail here. The cases include a key given twice, curve points whose times run
    /// backwards, and a file that names itself as next, which must end in an error and not in
    /// endless reading.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{ \"goal\": 1 }")]
    [InlineData("{ \"level\": \"0-1-1\" }")]
    [InlineData("{ \"point\": 1, \"point\": 2 }")]
    [InlineData("{ \"curve\": [[1, 0], [0, 1]] }")]
    [InlineData("{ \"rules\": [{ \"MustContain\": {} }] }")]
    [InlineData("{ \"next\": \"T/main.json\" }")]
    [InlineData("{ \"use\": 3 }")]
    [InlineData("{} {}")]
    public void A_bad_file_is_refused(string text) => Assert.Throws<ContentException>(() => Load<Sample>(text));

    [Fact]
    public void A_copy_points_into_itself_and_shares_assets_and_outsiders()
    {
        var outside = new Node("Outside");
        var template = new Node("Root").With(new Node("Child"));
        var probe = template.Add(new Probe { target = outside, ingredient = new() });
        var child = template.Children[0];
        // The node stands both as key and inside the value, so the copy has to translate both.
        probe.notes[child] = (child, 1);
        // The lambda captures child and the second handler is bound to probe, so the copied
        // delegate needs a new captured variable and a new target. Otherwise calling it would
        // rename the template's nodes.
        probe.callback = () => child.Name = "Called";
        probe.callback += probe.Rename;
        template.SetParent(Scenes.Root);

        var copy = probe.CopyTo(Scenes.Root);
        copy.callback!();

        var copiedChild = copy.Node.Children[0];
        Assert.Equal(("Root", "Child", "Renamed", "Called"), (template.Name, child.Name, copy.Node.Name, copiedChild.Name));
        Assert.Same(copiedChild, copy.notes[copiedChild].Node);
        // Outside does not lie below the template and the ingredient is an asset, so both stay
        // shared.
        Assert.Equal((outside, probe.ingredient, true), (copy.target, copy.ingredient, copy.IsLive));
        // A second Built would mean that OnAttach had built another child beside the one already
        // copied.
        Assert.Single(copy.Node.Children, node => node.Name == "Built");
    }

    /// <summary>
    /// Recycling twice must not put the node in the pool twice, or two later spawns would share one
    /// object. The pool of one is empty after the next spawn, so the one after that has to make a
    /// new node.
    /// </summary>
    [Fact]
    public void A_pool_hands_a_recycled_copy_out_once_and_grows_when_empty()
    {
        var template = new Node("Dish");
        ObjectPool.CreatePool(template, 1);
        var first = ObjectPool.Spawn(template);
        ObjectPool.Recycle(first);
        ObjectPool.Recycle(first);

        Assert.False(first.IsActiveInHierarchy);
        Assert.Same(first, ObjectPool.Spawn(template));
        Assert.NotSame(first, ObjectPool.Spawn(template));
    }

    void Write(string name, string text) => File.WriteAllText(Path.Combine(DataDir, name + ".json"), text);

    /// <summary>
    /// Calls overwrite the same main.json; the fixed name lets a text refer to itself, as the case
    /// with next does.
    /// </summary>
    T Load<T>(string text) where T : class
    {
        Write("main", text);
        return Content.Load<T>("T/main.json");
    }

    /// <summary>A record with a field of each kind that content can hold.</summary>
    public sealed class Sample
    {
        public FoodData? book;
        public Food? dish;
        public Level? level;
        public LevelGoal goal;
        public Vector2 point;
        public Curve? curve;
        public Gradient? colors;
        public List<IngredientAddConstraint> rules = [];
        public Sample? next;
    }

    /// <summary>A component with a field of each kind that content can point to.</summary>
    [Placeable]
    public sealed class Probe : Component
    {
        public readonly Dictionary<Node, (Node Node, int Number)> notes = [];
        public string label = "";
        public Node? target;
        public Probe? other;
        public Probe[] all = [];
        public Ingredient? ingredient;
        public Action? callback;

        public void Rename() => Node.Name = "Renamed";

        protected internal override void OnAttach() => Node.With(new Node("Built"));
    }
}
