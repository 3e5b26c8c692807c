namespace ZentheEngine.DesignPatterns;

/// <summary>A component that tells its observers of a change, in the order they were added.</summary>
public class Observable : Component
{
    private readonly List<Observer> observers = [];

    public virtual void AddObserver(Observer obs) => observers.Add(obs);

    public virtual void NotifyObservers()
    {
        // A copy, because an observer may leave when it hears the news.
        foreach (Observer observer in observers.ToArray())
            observer.OnChanged(this);
    }

    public virtual void RemoveObservers() => observers.Clear();

    public virtual void RemoveObserver(Observer obs) => observers.Remove(obs);

    public virtual bool HasObserver(Observer obs) => observers.Contains(obs);
}
