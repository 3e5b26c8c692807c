using System.Xml;
using ZentheEngine;
using ZentheEngine.ResourceManagement;
using Timer = ZentheEngine.Timer;

namespace Grimwick.Game;

/// <summary>The calls behind those of the yard's buttons that lead to the utility library's static functions.</summary>
public sealed class YardPanel : Component
{
    private static readonly Toast.Position[] ToastPlaces =
        [Toast.Position.BottomCenter, Toast.Position.Center, Toast.Position.TopCenter, Toast.Position.CenterRight];

    private int toasts;

    public Timer Countdown { get; set; } = null!;

    public BlendingEffect Frost { get; set; } = null!;

    public void ShowMotto()
    {
        XmlNodeList mottoes = QelResource.Find<XmlDocument>(ResTypes.XmlDocument, "mottoes")!.GetElementsByTagName("motto");
        Toast.MakeText(mottoes[toasts % mottoes.Count]!.InnerText, ToastPlaces[toasts % ToastPlaces.Length]);
        toasts++;
    }

    public void SlowDown() => Zenthe.SlowMotion(4, 5, () => Toast.MakeText("Time runs true again."));

    public void NextTrack() => SoundManager.PlayMusic(SoundManager.CurrentMusicIndex + 1);

    public void StopMusic() => SoundManager.StopMusic();

    /// <summary>At 0 the effect is switched off, which spares a pass over the whole picture.</summary>
    public void SetFrost(float amount) => (Frost.Amount, Frost.Enabled) = (amount, amount > 0);

    public void SetBackKeyQuits(bool quits)
    {
        if (quits)
            BackButtonManager.SetActionExit();
        else
            BackButtonManager.SetActionLoadLevel(Scenes.ActiveName, "Press again to reload the yard");
    }

    protected override void OnFirstRun()
    {
        SetBackKeyQuits(false);

        // Not on the manager's creation: a reload through the hub destroys the sources after that.
        SoundManager.PlayMusic();
        Countdown.onEnd = () =>
        {
            SoundManager.PlayEffect(QelResource.Find<AudioClip>(ResTypes.AudioClip, "timeUp"));
            Toast.MakeText("Time is up.");
        };
    }
}
