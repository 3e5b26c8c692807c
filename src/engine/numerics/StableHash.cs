namespace Grimwick.Engine;

/// <summary>FNV-1a. The built-in string hash changes with every run; save games rely on this one never changing.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
