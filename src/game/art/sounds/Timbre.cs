namespace Grimwick.Game;

/// <summary>What a voice of a <see cref="Sound"/> is made of.</summary>
public enum Timbre
{
    /// <summary>A pure tone: a thump when low and short, a hum when long.</summary>
    Tone,

    /// <summary>A hiss round the pitch: clicks, scrapes, breath, wind.</summary>
    Hiss,

    Bell,

    /// <summary>A tooth of a music box's comb.</summary>
    Tine,

    /// <summary>A rough buzz through the resonances of an open mouth; low and slow, it creaks.</summary>
    Throat,
}
