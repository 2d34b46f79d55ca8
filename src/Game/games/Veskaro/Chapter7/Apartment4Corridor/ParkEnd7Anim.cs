using Engine;

namespace Veskaro;

/// <summary>The chapter's end film: at its end, behind a black fade, the chapter is saved over, the bag emptied, and chapter 8 opens at scene 65 with its music.</summary>
public class ParkEnd7Anim : Behaviour
{
    public const float FadeSeconds = 1.5f;

    /// <summary>The film's last key.</summary>
    [Bindable]
    public void EndAction()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            new HandOverSteps()
                .Flag(VkKeys.Chapter7.EndFilmOver).Do(() => canvas.SetTouchRaycastTarget(false)).Do(canvas.ShowUi).ClearBag()
                .Over(VkKeys.Chapter7.ChapterOver).Open(VkKeys.Chapter7.Chapter8Start).Music(SoundName.P8_Bg).Run();
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }
}
