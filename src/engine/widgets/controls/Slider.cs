namespace Grimwick.Engine;

/// <summary>A value on a horizontal track. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control, IDragListener
{
    private const int KeySteps = 10;

    /// <summary>How far beyond its ends the track can be taken hold of, in canvas units.</summary>
    private const float Reach = 20;

    // Kept as given and limited when read, so that content may list the value before the range.
    private float wanted;
    private bool isGripped;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>A change is announced, whoever makes it, once the slider is live.</summary>
    public float Value
    {
        get => MathF.Min(MathF.Max(wanted, Min), Max);
        set
        {
            float before = Value;
            wanted = value;
            if (!IsLive || Value == before)
                return;
            if (OnChange.Count > 0)
                Call(OnChange, Value);
            Changed?.Invoke(Value);
        }
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float Fraction => Scalars.InverseLerp(Min, Max, Value);

    /// <summary>Filled as far as the value goes.</summary>
    public Image? Bar { get; set; }

    /// <summary>Slides along its parent.</summary>
    public WidgetRect? Handle { get; set; }

    public List<MethodCall> OnChange { get; set; } = [];

    /// <summary>The rectangle whose width stands for the whole range.</summary>
    public Placement Track => Placement.Of(Handle.OrNull()?.Owner.Parent ?? Owner);

    public void SetQuietly(float value) => wanted = value;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsUsable && isGripped)
            MoveTo(pointer.Position);
    }

    internal override bool Nudge(int direction)
    {
        Value += direction * (Max - Min) / KeySteps;
        return true;
    }

    internal override void ShowState()
    {
        base.ShowState();
        if (Bar.Exists())
            (Bar.Fill, Bar.FillAmount) = (ImageFill.Horizontal, Fraction);
        if (Handle.Exists())
            (Handle.Anchor, Handle.Pivot) = (Anchors.At(new Vector2(Fraction, 0.5f)), new Vector2(0.5f));
    }

    /// <summary>A press on a caption beside the track must not throw the value to that end.</summary>
    protected override void OnTouched(Vector2 screenPoint)
    {
        Rect track = Track.Bounds;
        isGripped = MathF.Abs(screenPoint.X - track.Center.X) <= track.Width / 2 + Reach * Canvas.PixelsPerUnit;
        if (isGripped)
            MoveTo(screenPoint);
    }

    private void MoveTo(Vector2 screenPoint)
    {
        Placement track = Track;
        if (track.PointToLocal(screenPoint) is { } point)
            Value = Scalars.Lerp(Min, Max, Scalars.InverseLerp(track.Local.X, track.Local.Max.X, point.X));
    }
}
