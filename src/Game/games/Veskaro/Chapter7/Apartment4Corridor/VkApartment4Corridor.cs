using Engine;

namespace Veskaro;

/// <summary>
/// Scene 64, the last corridor: three windmills that stand still until the fan switch is solved,
/// then flip and turn for as long as the scene lives; the last door fades into the end film.
/// </summary>
public class VkApartment4Corridor : MissionBase
{
    /// <summary>Seconds of the fade to black before the film, and of the fade back into it.</summary>
    public const float FadeSeconds = 1.5f, FilmFadeSeconds = 0.5f;

    public BagPopBase? m_endAnim;

    /// <summary>Per windmill: the flipping picture, its front, its back, and its turning frames.</summary>
    public Image?[] m_windmillImage = [], m_beforeImage = [], m_backImage = [], m_turnsImage = [];

    /// <summary>The windmills' flips, built at set-up.</summary>
    [NonSerialized] public WindmillFlip?[] m_seq = [];

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        m_seq = [.. Enumerable.Range(0, m_windmillImage.Length).Select(i => WindmillFlip.Build(m_windmillImage[i], At(m_beforeImage, i), At(m_backImage, i)))];
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter7.FanSwitch)) StartWindmills();
    }

    /// <summary>The windmills flip and turn for good (the fan switch's solve calls it too, so they start at once).</summary>
    [Bindable]
    public void StartWindmills()
    {
        foreach (var windmill in m_windmillImage) windmill.InVisiable();
        foreach (var flip in m_seq)
            if (flip != null && !flip.IsPlaying) flip.Play();
        foreach (var turns in m_turnsImage)
        {
            var frames = turns == null ? null : turns.GetComponent<PlayFrameBySprites>();
            if (frames == null) continue;
            frames.m_RepeatTime = -1;
            frames.Play();
        }
    }

    /// <summary>The last door: touches blocked, black, then the end film with its music.</summary>
    [Bindable]
    public void OnClickOpenDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.SetTouchRaycastTarget(true);
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            CopyServices.Shared.PlayMusic(SoundName.P7_OverCGBg);
            canvas.HideUi();
            if (m_endAnim != null) m_endAnim.Open();
            canvas.HideBlackEx(FilmFadeSeconds, null);
        });
    }

    private static Image? At(Image?[] images, int i) => i < images.Length ? images[i] : null;
}
