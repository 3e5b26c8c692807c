namespace Grimwick.Engine;

/// <param name="Density">The share of a surface's light that each metre of air takes away; 0 is clear air.</param>
public readonly record struct Fog(Color Color, float Density);
