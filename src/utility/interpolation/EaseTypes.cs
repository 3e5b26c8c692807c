namespace ZentheEngine.Interpolations;

/// <summary>Ten shapes in four modes each. <see cref="Easing"/> works out shape and mode from the number.</summary>
public enum EaseTypes
{
    Linear,
    Custom,
    QuadIn, QuadOut, QuadInOut, QuadOutIn,
    CubicIn, CubicOut, CubicInOut, CubicOutIn,
    QuartIn, QuartOut, QuartInOut, QuartOutIn,
    QuintIn, QuintOut, QuintInOut, QuintOutIn,
    SineIn, SineOut, SineInOut, SineOutIn,
    ExpoIn, ExpoOut, ExpoInOut, ExpoOutIn,
    CircIn, CircOut, CircInOut, CircOutIn,
    ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
    BackIn, BackOut, BackInOut, BackOutIn,
    BounceIn, BounceOut, BounceInOut, BounceOutIn,
}
