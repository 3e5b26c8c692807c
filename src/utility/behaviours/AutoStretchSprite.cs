namespace ZentheEngine.Utils;

/// <summary>Scales the sprite on its object to fill the view of the main camera, which should be orthographic.</summary>
public sealed class AutoStretchSprite : Component
{
    /// <summary>Fits the sprite again in every physics step, and not only at the start.</summary>
    public bool ExecuteOnUpdate = true;

    private SpriteRenderer? spriteRenderer;
    private Camera? mainCamera;

    protected override void OnFirstRun()
    {
        (spriteRenderer, mainCamera) = (Get<SpriteRenderer>(), Camera.Main);
        Resize();
    }

    protected override void OnStep()
    {
        if (ExecuteOnUpdate)
            Resize();
    }

    private void Resize()
    {
        if (spriteRenderer.OrNull()?.Sprite is not { } sprite || !mainCamera.Exists())
            return;
        float height = 2 * mainCamera.OrthographicSize;
        Transform.LocalScale = new Vector3(new Vector2(height * mainCamera.Aspect, height) / sprite.Size, 1);
    }
}
