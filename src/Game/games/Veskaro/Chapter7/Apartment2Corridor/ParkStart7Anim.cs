using Engine;

namespace Veskaro;

/// <summary>The chapter's start film in scene 54: at its end it is saved as seen, and behind a black fade the HUD and bag come back empty and scene 54 opens again.</summary>
public class ParkStart7Anim : Behaviour
{
    /// <summary>Seconds of each half of the fade.</summary>
    public const float FadeSeconds = 1.5f;

    /// <summary>The pop-up that holds the film.</summary>
    public BagPopBase? m_pop;

    /// <summary>The film's last key.</summary>
    [Bindable]
    public void EndAction()
    {
        GameDataManager.SaveOperationData(VkKeys.Chapter7.StartFilmSeen);
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            new HandOverSteps()
                .Do(() =>
                {
                    if (m_pop != null) m_pop.Close();
                }).Do(canvas.ShowUi).ClearBag().Open(VkKeys.Chapter7.SecondStart).Run();
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }
}
