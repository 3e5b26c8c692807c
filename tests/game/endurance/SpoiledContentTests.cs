/*
 * Checks that damaged content is either usable or refused with a message that names file and line.
 * Spoil picks a shipped file, mutates it and measures the case; Load starts a game on the changed
 * content and runs the test's own action in it. A ContentException there counts as a refusal,
 * while other exceptions and broken limits fail the case, with the changed lines in the message.
 * The theory goes another way, with fixed components and the words their refusal must contain.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Grimwick.Game.Tests;

/// <summary>Loads mutations of the game's own content files. Each is taken, or refused with its file and line.</summary>
public sealed partial class SpoiledContentTests
{
    // Far above what the largest room needs, and far below what a runaway takes.
    private const long MostBytes = 2_000_000_000;
    /// <summary>
    /// Wall-clock time for one case, game start included, compared once the case has returned.
    /// </summary>
    private const double MostSeconds = 60;

    private static readonly TestContent Shipped = TestContent.OfGame();

    [Fact]
    public void An_asset_file() => Spoil([.. Shipped.List("assets")], Endurance.Times(25, 4000), (_, file, text) =>
    {
        // Pictures and sounds are made when they are first needed, which is too late to refuse them.
        string[] sound = Definition().Split(Shipped.Read(file)!);
        // Only definitions that differ from the shipped ones are loaded. If damage breaks a
        // heading, its lines join the definition above, which then counts as changed and is loaded
        // under its own name.
        foreach (string changed in Definition().Split(text).Except(sound))
        {
            Asset? asset = Assets.Load<Asset>(changed.Split(':')[0]);
            // One bad coordinate makes the length of a position not finite, so a single test
            // covers all three. Other kinds of asset, and null, pass by the last arm.
            Assert.True(asset switch
            {
                Texture texture => texture.Pixels.Length > 0,
                AudioClip clip => Array.TrueForAll(clip.Samples.ToArray(), float.IsFinite),
                Mesh mesh => mesh.Positions.All(position => float.IsFinite(position.Length())),
                _ => true,
            }, "It holds what is not a number.");
        }
    });

    /// <summary>
    /// The slice turns "templates/kit/lamp.yaml" into "kit/lamp", the form in which Template takes
    /// a name.
    /// </summary>
    [Fact]
    public void A_template_by_itself() => Spoil([.. Shipped.List("templates")], Endurance.Times(25, 4000), (_, file, _) =>
        Assets.Template(file["templates/".Length..^".yaml".Length]));

    [Fact]
    public void A_scene_or_a_part_of_it_while_another_scene_runs()
    {
        // Templates that SceneOf can assign to no room are left out, since loading the refuge
        // would not show whether they work.
        IEnumerable<string> parts = Shipped.List("templates").Where(file => SceneOf(file) != "refuge");
        Spoil(["game.yaml", .. Shipped.List("scenes"), .. parts], Endurance.Times(3, 2000), (game, file, _) =>
        {
            Scenes.LoadNow("refuge");
            game.Step();
            // The roots are noted before the load, so that a refusal can be shown to have left the
            // running scene untouched.
            SceneObject[] running = [.. Find.Roots];
            try
            {
                Scenes.LoadNow(SceneOf(file));
                game.Step(3);
            }
            catch (ContentException)
            {
                // Step(3) lies inside the try as well, so a refusal that comes only after the new
                // scene has taken over fails here. The rethrow lets Load count a proper one as
                // refused.
                Assert.Equal("refuge", Scenes.ActiveName);
                Assert.Equal(running, Find.Roots);
                throw;
            }
        });
    }

    /// <summary>A room's own templates lie in a folder of its name.</summary>
    private static string SceneOf(string file) => file.Split('/') switch
    {
        ["scenes", var name] => Path.GetFileNameWithoutExtension(name),
        ["templates", "kit", _] => "workshop",
        ["templates", var room, _] when Shipped.Read($"scenes/{room}.yaml") is not null => room,
        _ => "refuge",
    };

    /// <summary>
    /// Several of these are harmful only in sum: 900 repeats of 90 marks make 81,000 figures,
    /// though neither count is large by itself.
    /// </summary>
    [Theory]
    [InlineData("HandCarrier: {}", "HandCarrier needs its 'hand'")]
    [InlineData("BoxCollider: { size: [1, 1e18, 1] }", "a number from -1000000 to 1000000")]
    [InlineData("AudioSource: { clip: { Sound: { loop: 1, voices: { decay: 90000 } } } }", "at most 300 seconds")]
    [InlineData("AudioSource: { clip: { Sound: { voices: { count: 9000, every: 0, decay: 9 } } } }", "notes added up")]
    [InlineData(
        "Image: { sprite: { texture: { Drawing: { marks: { repeat: { count: 900 }, marks: [repeat: { count: 90 }] } } } } }",
        "figures")]
    public void What_would_fail_later_or_run_away_is_refused_at_once(string component, string words)
    {
        string message = Assert.Throws<ContentException>(() => TestGame.With($"  - {{ {component} }}")).Message;
        Assert.StartsWith("scenes/test.yaml:2: ", message, StringComparison.Ordinal);
        Assert.Contains(words, message, StringComparison.Ordinal);
    }

    private static void Spoil(string[] files, int cases, Action<TestGame, string, string> load) => Endurance.Try(cases, random =>
    {
        string file = random.Pick(files), text = random.Mutate(Shipped.Read(file)!);
        (long bytes, long began) = (GC.GetTotalAllocatedBytes(), Stopwatch.GetTimestamp());
        // The byte count covers what the whole process has allocated, not what is still in use, so
        // memory that was soon freed counts too.
        try
        {
            string outcome = Load(file, text, load);
            Assert.InRange(GC.GetTotalAllocatedBytes() - bytes, 0, MostBytes);
            Assert.InRange(Stopwatch.GetElapsedTime(began).TotalSeconds, 0, MostSeconds);
            return outcome;
        }
        catch (Exception failure)
        {
            // Except compares whole lines as sets, so this shows only lines the shipped file
            // lacks. The lost lines are cut to three, because a cut-off file may have lost nearly
            // all of them.
            string changed = string.Join('\n', text.Split('\n').Except(Shipped.Read(file)!.Split('\n')));
            string gone = string.Join('\n', Shipped.Read(file)!.Split('\n').Except(text.Split('\n')).Take(3));
            throw new InvalidOperationException($"{file}, with\n{changed}\nin place of\n{gone}\n", failure);
        }
    });

    private static string Load(string file, string text, Action<TestGame, string, string> load)
    {
        ErrorTap errors = new();
        try
        {
            // The game is built inside the try, so content refused at the start counts as refused
            // too. The refuge is reduced to one object, which gives the scene test something small
            // to keep running.
            TestContent content = new(Shipped) { [file] = text, ["scenes/refuge.yaml"] = "objects: [name: Witness]" };
            using TestGame game = new(errors.On(new() { Content = content }));
            load(game, file, text);
            return errors.Take().Length == 0 ? "taken" : "taken with a complaint";
        }
        catch (ContentException mistake)
        {
            Assert.Matches(@"^[\w/-]+\.yaml:[1-9]\d*: \S", mistake.Message);
            return "refused";
        }
    }

    /// <summary>
    /// The lookahead consumes nothing, so each piece keeps its heading. Indented lines do not match
    /// and stay with the definition above them.
    /// </summary>
    [GeneratedRegex(@"^(?=\w+:)", RegexOptions.Multiline)]
    private static partial Regex Definition();
}
