namespace Grimwick.Addons;

/// <summary>Marks out its object, with all the meshes under it, by an outline and a glow.</summary>
public sealed class Highlight : Outliner
{
    /// <summary>The add-on's name, for titles.</summary>
    public const string Title = "Highlight";

    private float strength;

    public bool Highlighted { get; set; }

    /// <summary>None gives a steady, golden look.</summary>
    public HighlightProfile? Profile { get; set; }

    public override Outline? Outline
    {
        get
        {
            if (strength == 0)
                return null;
            float shown = strength * (0.75f + 0.25f * float.CosPi(2 * Look.Pulse * Clock.RealTime));
            Color fade = Color.White with { A = shown };
            return new Outline(Look.Outline * fade, Look.Width, Look.Glow * fade, Look.ShowsThrough);
        }
    }

    private HighlightProfile Look => Profile.OrNull() ?? World.Shared<HighlightProfile>();

    protected override void OnEnable() => strength = Highlighted ? 1 : 0;

    protected override void OnAfterFrame()
    {
        float step = Look.FadeSeconds > 0 ? Clock.RealDelta / Look.FadeSeconds : 1;
        strength = Scalars.MoveTowards(strength, Highlighted ? 1 : 0, step);
    }
}
