/*
 * Keeps notes in call order, so tests can check what ran and with which argument, while Word,
 * Silence, Nothing and Echo just return text unrecorded.
 */
namespace Grimwick.PuzzleKit.Tests;

/// <summary>Something for method lists to call. It writes down what was called.</summary>
public sealed class Probe : Component
{
    public int FalseAnswers;

    public List<string> Calls { get; } = [];

    public void Note(string text) => Calls.Add(text);

    public void Count(int number) => Note($"int {number}");

    public void Measure(float amount) => Note(FormattableString.Invariant($"float {amount}"));

    public void Meet(SceneObject other) => Note($"object {other.Name}");

    public void Switch(bool on) => Note("bool");

    public bool Yes() => Answer(nameof(Yes), true);

    public bool No() => Answer(nameof(No), false);

    /// <summary>
    /// With FalseAnswers at 2 it answers false, false, then true from there on, as the count keeps
    /// falling below zero.
    /// </summary>
    public bool Slowly() => Answer(nameof(Slowly), FalseAnswers-- <= 0);

    public string Word() => "word";

    public string Silence() => "";

    public string? Nothing() => null;

    public string Echo(string text) => text;

    private bool Answer(string method, bool answer)
    {
        Note(method);
        return answer;
    }
}
