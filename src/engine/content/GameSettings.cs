namespace Grimwick.Engine;

/// <summary>The contents of "game.yaml".</summary>
public sealed class GameSettings : IContentChecked
{
    /// <summary>Scene names; a scene's place here is its build index.</summary>
    public List<string> Scenes { get; set; } = [];

    public Dictionary<string, int> Layers { get; set; } = [];

    public Dictionary<string, AxisBinding> Axes { get; set; } = [];

    /// <summary>Templates that are placed before the first scene, whichever it is, and kept across scene changes.</summary>
    public List<string> Persistent { get; set; } = [];

    string? IContentChecked.FindMistake() =>
        Layers.Values.All(layer => layer is >= 0 and < Engine.Layers.Count) ? null : "expected layer numbers from 0 to 31";
}
