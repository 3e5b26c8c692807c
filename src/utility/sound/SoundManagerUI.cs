namespace ZentheEngine;

/// <summary>Lets two sliders show and set the <see cref="SoundManager"/>'s volumes.</summary>
public sealed class SoundManagerUI : Component
{
    public Slider? musicSlider;
    public Slider? effectSlider;

    protected override void OnFirstRun() => SoundManager.BindVolumes(musicSlider, effectSlider);
}
