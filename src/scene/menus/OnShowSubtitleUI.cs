using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>
/// Centres the subtitles on its own rectangle. That rectangle is kept as wide as it is tall, so it should be a marker and not
/// the subtitles themselves.
/// </summary>
public sealed class OnShowSubtitleUI : Component
{
    private const float Widest = 800;

    private WidgetRect cachedTransform = null!;
    private Menu? cachedMenu;

    protected override void OnEnable() => cachedTransform = WidgetRect.Of(Owner);

    protected override void OnFrame()
    {
        cachedMenu = cachedMenu.OrNull() ?? Menus.Named("Subtitles");
        cachedMenu?.SetCentre(cachedTransform.ScreenPosition, useAspectRatio: true);
        cachedTransform.SetWidth(MathF.Min(cachedTransform.ActualSize.Y, Widest));
    }
}
