namespace Grimwick.Engine;

/// <param name="Line">The colour of the line round the shape. A fainter one, as wide again, lies outside it.</param>
/// <param name="Width">Pixels, in a picture 720 high.</param>
/// <param name="Fill">Light added to the shape itself, most where it turns away from the eye.</param>
/// <param name="ShowsThrough">Drawn even where something stands in front.</param>
public readonly record struct Outline(Color Line, float Width, Color Fill, bool ShowsThrough);
