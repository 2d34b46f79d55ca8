using Engine;

namespace tolvann;

/// <summary>
/// Place 3's rainy version, where chapter 4 opens: lightning, ripples, the flickering light and
/// candle, the chapter's card; its story check teaches the place map once (the notice "2071",
/// then a guided tap on the HUD's map button and one on the map's exchange button) and plays "59"
/// once the rainy book is taken.
/// </summary>
public class Mission10 : TolvannScene
{
    public const string Book = "GetM10Book", MapGuide1 = "WatchGuidMap1", MapGuide2 = "WatchGuidMap2";
    public const int Chapter = 4;

    /// <summary>The two guided taps, in root-canvas units: the HUD's map button, then the map's exchange button.</summary>
    public static readonly Vector2 MapButton = new(-370f, 300f), ExchangeButton = new(480f, 0f);
    public const float MapButtonRadius = 35f, ExchangeRadius = 60f;

    public Image? m_FlashImage;
    public Image? m_CandleFire;
    public Image? m_LightImage;
    public List<Image?> m_WaveImages = [];
    [NonSerialized] public List<Tween> m_WaveTweeners = [];

    private readonly List<Tween> _flickers = [];

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        Flicker(m_LightImage, 0.3f);
        Flicker(m_CandleFire, 0f);
        m_WaveTweeners = QuickRipples(m_WaveImages, 1.5f, 0.1f);
    }

    /// <summary>A flicker of 2 s there and back for ever, restarted at every opening.</summary>
    private void Flicker(Image? image, float alpha)
    {
        if (image != null) _flickers.Add(image.FadeTo(alpha, 2f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused());
    }

    public override void Open()
    {
        base.Open();
        foreach (var flicker in _flickers) flicker.Restart();
        SetRain(true);
        StartLightning(m_FlashImage);
        PlayMusic(SoundName.bgm_realscene);
        if (ChapterOpened) ChapterCard(Chapter);
    }

    /// <summary>
    /// Chapter 4 has begun. The rainy courtyard's door leads here from chapter 2 on; before chapter 4
    /// the scene shows no card of it and teaches no map whose button takes no taps yet.
    /// </summary>
    private static bool ChapterOpened
    {
        get
        {
            var data = Data;
            return data != null && data.m_ChapterIndex >= Chapter;
        }
    }

    public override void Close()
    {
        base.Close();
        foreach (var flicker in _flickers) flicker.Pause();
    }

    public override void ChargeChat()
    {
        if (!ChapterOpened) return;
        if (!Lasting(MapGuide2))
        {
            m_ChargeChat = false;
            var box = Window_CW.OpenWindow();
            if (box == null) return;
            box.ShowUseMap(GuideTheMap);
            return;
        }
        if (!Done(Mission1.Keys.WatchChat + "59") && Done(Book)) TryChat("59", true);
    }

    /// <summary>The map's two guided taps; the story check runs again after the second.</summary>
    private void GuideTheMap()
    {
        var guide = TheGuide;
        if (guide == null)
        {
            m_ChargeChat = true;
            return;
        }
        guide.InitClick(MapButton, MapButtonRadius, MapGuide1,
            () => guide.InitClick(ExchangeButton, ExchangeRadius, MapGuide2, () => m_ChargeChat = true, 0), 0);
    }
}
