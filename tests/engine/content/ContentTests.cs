/*
 * Feeds YAML held in memory to the engine and checks the objects, assets and error messages that
 * come of it. The constructor fills options.Content with shared templates and notes; a test may
 * add entries of its own before it starts a game with the same options. xUnit makes a new instance
 * for each case, so one test's entries do not reach the next. Faulty content shows as a
 * ContentException, or as a logged error when a running game loads the scene.
 */
namespace Grimwick.Engine.Tests;

public class ContentTests
{
    private readonly TestOptions options = new();

    public ContentTests()
    {
        // Its child uses the same template, so expanding it would have no end. Merely having it
        // here does no harm; only a scene that uses it fails.
        options.Content["templates/ouroboros.yaml"] = "children: [{ template: ouroboros }]";
        // A name after $ takes the parameter's value, or the default when the use gives none, and
        // ^ refers to the parent object.
        options.Content["templates/lamp.yaml"] = """
            parameters: { speed: 1, label: Lamp }
            name: $label
            children:
              - { name: Flame, Witness: { speed: $speed, friend: ^, tint: "#ff000080", button: Escape } }
            """;
        // The two notes point at each other, so loading either one has to cope with a circle.
        options.Content["assets/notes.yaml"] = """
            first: { Note: { text: one, next: second } }
            second: { Note: { next: first } }
            """;
        // Cases below name lines of this text, so moving a line breaks them: the root's Witness is
        // on 3, its speed on 4, Lamp on 7 and Lamp's Witness on 8.
        options.Content["templates/post.yaml"] = """
            parameters: { height: 2 }
            name: Post
            Witness:
              speed: 1
              friend: ^
            children:
              - name: Lamp
                Witness: { speed: $height }
            """;
    }

    [Fact]
    public void A_template_takes_parameters_and_overrides_and_keeps_the_rest()
    {
        using var game = TestGame.With("""
            - template: lamp
              with: { speed: 2.5, label: Left }
              repeat: { count: 2, step: [3, 0, 0] }
              overrides:
                Flame: { position: [0, 1, 0], Witness: { button: 346, paper: first } }
            """, options);
        // The second repeat is named Left2 and is moved by one step, which gives x = 3; y = 1
        // comes from the override.
        Witness flame = game.Get<Witness>("Left2/Flame");

        // The tint is not overridden and stays as in the template: 80 in hexadecimal is 128, hence
        // the alpha of 128 / 255.
        Assert.Equal((2.5f, Key.PadSouth, new Color(1, 0, 0, 128 / 255f)), (flame.Speed, flame.Button, flame.Tint));
        Assert.Equal(new Vector3(3, 1, 0), flame.Transform.Position);
        Assert.Same(game["Left2"], flame.Friend);
        // From first to second and back takes two hops, which must end at the very same object and
        // not at an equal copy.
        Assert.Same(flame.Paper, flame.Paper!.Next!.Next);
        Assert.Same(flame.Paper, Assets.Load<Note>("first"));
    }

    [Theory]
    [InlineData("- { Witnes: {} }", "scenes/test.yaml:2: unknown component 'Witnes'")]
    [InlineData("- { System.Object: {} }", "scenes/test.yaml:2: unknown component")]
    [InlineData("- Witness:\n    sped: 1", "scenes/test.yaml:3: Witness has no field 'sped'")]
    [InlineData("- { Witness: { speed: fast } }", "scenes/test.yaml:2: expected a number, found 'fast'")]
    [InlineData("- { position: [1, 2] }", "scenes/test.yaml:2: expected a list of 3 numbers")]
    [InlineData("- { Witness: { friend: Nobody } }", "scenes/test.yaml:2: there is no object 'Nobody'")]
    [InlineData("- { name: B }\n- { Witness: { peer: B } }", "scenes/test.yaml:3: B has no Witness")]
    [InlineData("- { name: A, Witness: [{}, {}] }\n- { Witness: { peer: \"A:Witness#2\" } }", "scenes/test.yaml:3: A has no Witness")]
    [InlineData("- { Witness: { paper: third } }", "scenes/test.yaml:2: there is no asset 'third'")]
    [InlineData("- { Witness: { calls: Witness.Sing } }", "scenes/test.yaml:2: Witness has no public method 'Sing'")]
    [InlineData("- { template: ouroboros }", "templates/ouroboros.yaml:1: the template 'ouroboros' includes itself")]
    [InlineData("- &a { name: A }\n- *a", "scenes/test.yaml:3: aliases are not allowed")]
    [InlineData("- { name: [", "scenes/test.yaml:")]
    [InlineData("- { name: A, name: B }", "scenes/test.yaml:2: 'name' is given twice")]
    [InlineData("- { a: 1, b: 1, c: 1, d: 1, e: 1, f: 1, g: 1, h: 1, i: 1, j: 1, k: 1, l: 1, m: 1, n: 1, o: 1, p: 1, q: 1, e: 2 }",
        "scenes/test.yaml:2: 'e' is given twice")]
    public void A_mistake_is_reported_with_file_and_line(string objects, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => TestGame.With(objects, options)).Message);

    /// <summary>
    /// The first number is the line in the scene, the second the template line it bears on. A wrong
    /// speed points to the template's speed on 4, a field the template lacks to its component on 3,
    /// and a wrong parameter to the place where it is used, $height on 8.
    /// </summary>
    [Theory]
    [InlineData("- template: post\n  Witness: { speed: fast }", "3", "4", "expected a number, found 'fast'")]
    [InlineData("- template: post\n  Witness: { sped: 1 }", "3", "3", "Witness has no field 'sped'")]
    [InlineData("- template: post\n  overrides: { Lamp: { Witness: { friend: Nobody } } }", "3", "8",
        "there is no object 'Nobody'")]
    [InlineData("- { template: post, overrides: { Lamp/Wick: {} } }", "2", "7", "Lamp has no child 'Wick'")]
    [InlineData("- { template: post, overrides: { Lamp: { Witnes: {} } } }", "2", "7", "unknown component 'Witnes'")]
    [InlineData("- { template: post, overrides: { Wick: {} } }", "2", "1", "Post has no child 'Wick'")]
    [InlineData("- { template: post, position: [1, 2] }", "2", "1", "expected a list of 3 numbers")]
    [InlineData("- { template: post, with: { height: tall } }", "2", "8", "expected a number, found 'tall'")]
    [InlineData("- { template: post, with: { width: 1 } }", "2", "1", "the template 'post' has no parameter 'width'")]
    public void A_mistake_written_over_a_template_is_reported_beside_the_templates_line(
        string objects, string line, string templateLine, string message) =>
        Assert.StartsWith($"scenes/test.yaml:{line}: (template: templates/post.yaml:{templateLine}) {message}",
            Assert.Throws<ContentException>(() => TestGame.With(objects, options)).Message);

    [Fact]
    public void A_reference_chooses_among_components_of_one_kind_by_number()
    {
        using var game = TestGame.With("""
            - { name: A, Witness: [{ speed: 1 }, { speed: 2 }] }
            - { name: B, Witness: { peer: "A:Witness#1" } }
            - { name: C, Witness: { peer: "A:Witness" } }
            """, options);

        // #1 is the second Witness, with speed 2; without a number the first is taken, with speed
        // 1.
        Assert.Equal((2f, 1f), (game.Get<Witness>("B").Peer!.Speed, game.Get<Witness>("C").Peer!.Speed));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("- { name: A }", 1)]
    [InlineData("things: []", 1)]
    [InlineData("objects: { name: A }", 1)]
    [InlineData("objects:\n  - { name: A }\nextra: 1", 3)]
    public void A_scene_is_a_list_of_objects_and_nothing_else(string scene, int line)
    {
        options.Content["scenes/odd.yaml"] = scene;
        Assert.Equal($"scenes/odd.yaml:{line}: expected 'objects:' with a list of objects, and nothing else",
            Assert.Throws<ContentException>(() => TestGame.Start("odd", options)).Message);
    }

    [Fact]
    public void A_background_load_shows_progress_and_keeps_what_was_marked()
    {
        options.Content["scenes/hall.yaml"] = "objects: [{ name: New, Witness: {} }]";
        using var game = TestGame.With("- { name: Old }\n- { name: Kept }", options);
        game["Kept"].KeepAcrossScenes();
        SceneLoad load = Scenes.LoadInBackground(2);
        game.Step(10);
        // The load is under way, yet the old scene is still active and the hall's Witness has
        // written nothing.
        Assert.Equal((0.5f, "test"), (load.Progress, Scenes.ActiveName));
        Assert.Empty(Witness.Diary);

        game.RunUntil(() => load.IsDone);
        Assert.Equal(["Kept", "New"], Find.Roots.Select(root => root.Name));
        Assert.Equal(2, Scenes.ActiveIndex);
    }

    [Fact]
    public void A_faulty_scene_leaves_the_running_one_as_it_was()
    {
        // The first object is sound, so the empty diary below shows that it was not brought to
        // life ahead of the faulty one.
        options.Content["scenes/hall.yaml"] = "objects: [{ Witness: {} }, { Witness: { speed: x } }]";
        using var game = TestGame.With("- { name: Old }", options);
        SceneLoad load = Scenes.Load("hall");
        game.Step();

        game.ExpectError("scenes/hall.yaml:1");
        Assert.True(load.Failed);
        Assert.Equal("Old", Assert.Single(Find.Roots).Name);
        Assert.Empty(Witness.Diary);
    }

    [Fact]
    public void An_asset_that_breaks_its_own_rule_is_refused_each_time_and_as_a_mistake_in_content()
    {
        options.Content["assets/broken.yaml"] = "broken: { Unsound: {} }";
        using TestGame game = new(options);

        // The second attempt shows that a failure leaves nothing half made to be handed out later.
        // Assert.Throws wants the exact type, so an exception wrapped on its way out of
        // Collector's constructor would fail the test.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.Equal("assets/broken.yaml:1: unsound", Assert.Throws<ContentException>(World.Shared<Collector>).Message);
    }

    public sealed class Unsound : Asset, IContentChecked
    {
        public string FindMistake() => "unsound";
    }

    private sealed class Collector
    {
        public Collector() => Assets.LoadAll<Unsound>();
    }
}
