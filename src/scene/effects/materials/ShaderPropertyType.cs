/*
 * Selects the field that ShaderPropertyValue writes; Float and Range share one.
 */
namespace Grimwick.Presentation;

public enum ShaderPropertyType
{
    Color = 0,
    Vector = 1,
    Float = 2,
    Range = 3,
    TexEnv = 4,
}
