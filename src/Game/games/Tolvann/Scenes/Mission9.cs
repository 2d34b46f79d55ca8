using Engine;

namespace tolvann;

/// <summary>
/// Place 4's rainy version: lightning, the flickering light and candle, the closed door with its
/// two empty mask sockets (the close-up <see cref="Pop9_DoorLock"/>) and, once it is open, the
/// painting behind it that takes the player back to the courtyard.
/// </summary>
public class Mission9 : TolvannScene
{
    public const string DoorOpen = "OpenM9Door";

    public const float FadeSeconds = 1f, PaintWordsDelay = 2f;

    public Image? m_FlashImage;
    public Image?[] m_DoorCloseImages = [];
    public Image?[] m_DoorMaskImages = new Image?[2];
    public Image? m_DoorCloseTrigger;
    public Image? m_CandleFire, m_LightImage;
    public Image? m_PaintImage;
    public Image? m_Paint2Image;

    private readonly List<Tween> _flickers = [];

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        foreach (var image in new[] { m_LightImage, m_CandleFire })
            if (image != null) _flickers.Add(image.FadeTo(0.5f, 3f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused());
    }

    public override void Open()
    {
        base.Open();
        foreach (var flicker in _flickers) flicker.Restart();
        PlayMusic(SoundName.bgm_realscene);
        SetRain(true);
        StartLightning(m_FlashImage);
    }

    public override void Close()
    {
        base.Close();
        foreach (var flicker in _flickers) flicker.Pause();
    }

    public override void ChargeChat()
    {
        if (TryChat("14", true)) return;
        if (!Done(DoorOpen)) return;
        ShowPainting(true);
        if (!Done(Mission1.Keys.WatchChat + "15"))
        {
            m_ChargeChat = false;
            After(PaintWordsDelay, () => TryChat("15", true));
            return;
        }
        if (Done(Mission1.Keys.WatchChat + "16") || Done(Mission1.Keys.WatchChat + "17")) ShowPainting(false);
    }

    private void ShowPainting(bool shown)
    {
        if (m_Paint2Image != null) (m_Paint2Image.Enabled, m_Paint2Image.RaycastTarget) = (shown, shown);
        if (m_PaintImage != null) m_PaintImage.Enabled = shown;
    }

    /// <summary>The door fades with its masks; the painting behind it shows and takes taps.</summary>
    public void OpenDoor()
    {
        foreach (var image in m_DoorCloseImages)
            if (image != null) image.FadeTo(0f, FadeSeconds);
        for (int i = 0; i < m_DoorMaskImages.Length; i++)
        {
            var mask = m_DoorMaskImages[i];
            if (mask == null) continue;
            var fade = mask.FadeTo(0f, FadeSeconds);
            if (i == m_DoorMaskImages.Length - 1)
                fade.WhenDone(() =>
                {
                    if (m_DoorCloseTrigger != null) m_DoorCloseTrigger.GameObject.SetActive(false);
                });
        }
        ShowPainting(true);
    }

    /// <summary>The painting: "16" (saved), then back to the courtyard, which becomes the scene to continue in.</summary>
    [Bindable]
    public void Btn_PaintClick()
    {
        TryChat("16", true, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(MissionName.Mission2, true, null);
        });
    }
}
