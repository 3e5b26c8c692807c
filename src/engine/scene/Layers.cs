namespace Grimwick.Engine;

/// <summary>The 32 layers, and the names that the game's settings give them.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The layer that rays pass through unless their mask asks for it.</summary>
    public const int IgnoredByRays = 2;

    /// <summary>The layer's number, or -1 for a name that no layer has.</summary>
    public static int Number(string name) => World.Current.Settings.Layers.GetValueOrDefault(name, -1);

    /// <summary>The layer's name, or "" when it has none.</summary>
    public static string NameOf(int layer) =>
        World.Current.Settings.Layers.FirstOrDefault(entry => entry.Value == layer).Key ?? "";
}
