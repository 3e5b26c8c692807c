/*
 * Hands the scene's name to SceneChanger and finishes at once; the content check reports a name
 * that is neither in the build order nor known to Scenes.
 */
namespace Grimwick.Adventure;

/// <summary><c>ChangeScene: study</c>. It ends every list, its own too.</summary>
public sealed class ChangeScene : StoryAction, IShorthand<ChangeScene>, IContentChecked
{
    public string To { get; set; } = "";

    static ChangeScene IShorthand<ChangeScene>.Read(IContentValue value) => new() { To = value.As<string>() };

    public override float Run()
    {
        SceneChanger.Change(To);
        return Done;
    }

    string? IContentChecked.FindMistake() =>
        Scenes.BuildOrder.Contains(To) || Scenes.Exists(To) ? null : $"there is no scene '{To}'";
}
