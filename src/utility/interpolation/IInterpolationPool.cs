namespace ZentheEngine.Interpolations;

public interface IInterpolationPool
{
    void Clear();
}
