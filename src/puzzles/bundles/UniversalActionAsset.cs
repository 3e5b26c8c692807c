namespace Quelt;

/// <summary>A stored bundle. A chain of them that leads back to itself stops there, with an error.</summary>
public class UniversalActionAsset : Asset
{
    public UniversalAction? action = new();

    private bool isExecuting;

    public virtual void Execute(Component? executorBehaviour) => Guarded(() => action?.Execute(executorBehaviour));

    public virtual void Execute(Transform? executorTransform) => Guarded(() => action?.Execute(executorTransform));

    private void Guarded(Action execute)
    {
        if (isExecuting)
        {
            Log.Error("This stored bundle leads back to itself.", this);
            return;
        }

        isExecuting = true;
        try
        {
            execute();
        }
        finally
        {
            isExecuting = false;
        }
    }
}
