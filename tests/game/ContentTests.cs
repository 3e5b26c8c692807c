using System.Reflection;
using System.Text.RegularExpressions;
using Grimwick.Adventure;

namespace Grimwick.Game.Tests;

public sealed partial class ContentTests
{
    public static TheoryData<string> SceneNames => [.. Names("scenes")];

    private static TestOptions Shipped => new() { Content = TestContent.OfGame() };

    [Fact]
    public void Every_asset_loads_and_every_texture_and_sound_has_something_in_it()
    {
        using TestGame game = new(Shipped);
        List<Asset> assets = Assets.LoadAll<Asset>();

        Assert.All(assets.OfType<Texture>(), texture => Assert.True(texture.Pixels.Distinct().Count() > 1, texture.Name));
        Assert.All(assets.OfType<AudioClip>(), clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.True(Array.TrueForAll(samples, float.IsFinite) && samples.Max(MathF.Abs) is > 0.01f and <= 1, clip.Name);

            // A jump from the end to the start would click, in a loop and at the end of a single play alike.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.1f, clip.Name);
        });
    }

    // Other templates may refer to the scene that places them, and are loaded with it.
    [Fact]
    public void Every_prop_loads_by_itself()
    {
        using TestGame game = new(Shipped);
        Assert.All(Names("templates/props"), name => Assert.NotNull(Assets.Template($"props/{name}")));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_loads_and_runs_without_an_error(string scene)
    {
        using TestGame game = TestGame.Start(scene, Shipped);
        game.Run(0.5f);
    }

    [Fact]
    public void Every_component_and_action_of_the_game_is_placed_somewhere()
    {
        IContentSource content = Shipped.Content;
        string[] folders = ["scenes", "templates", "assets"];

        // Only where a type can stand: as a key, or as an action of a list that takes no fields. A name in a reference or a
        // method call ("Vase:MagicVase.UntapVase") places nothing.
        HashSet<string> named =
        [
            .. folders.SelectMany(content.List)
                .Select(path => Regex.Replace(content.Read(path)!, "# .*", ""))
                .SelectMany(text => TypePlaces().Matches(text).Select(match => match.Groups["type"].Value)),
        ];
        Type[] types =
        [
            .. new[] { "Utility", "PuzzleKit", "Puzzles", "Presentation" }
                .SelectMany(name => Assembly.Load($"Grimwick.{name}").GetExportedTypes())
                .Where(type => type is { IsAbstract: false, IsGenericType: false })
                .Where(type => type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(StoryAction))),
        ];

        // A base class is placed through the classes derived from it.
        Type[] placed = [.. types.Where(type => named.Contains(type.Name))];
        Assert.Equal("", string.Join(' ', types.Where(type => !placed.Any(type.IsAssignableFrom)).Select(type => type.Name)));
    }

    [GeneratedRegex(@"(?<![\w.:/])(?<type>\w+)\s*:(?![\w/])|^\s*-\s+(?<type>\w+)\s*$|[\[,]\s*(?<type>\w+)\s*(?=[\],])", RegexOptions.Multiline)]
    private static partial Regex TypePlaces();

    private static IEnumerable<string> Names(string folder) =>
        Shipped.Content.List(folder).Select(path => path[(folder.Length + 1)..^".yaml".Length]);
}
