namespace ZentheEngine.DesignPatterns;

/// <summary>Hears from the <see cref="Observable"/>s it was added to.</summary>
public interface Observer
{
    void OnChanged(object obj);
}
