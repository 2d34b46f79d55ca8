using Engine;

namespace tolvann;

/// <summary>
/// The map room, a single scene: finding the map plays "24" and opens the map window; "46" over it
/// then carries the player to the rainy bedchamber by the cross-fade from the map (the plain road
/// when the map is not open, as in a game continued between the two). The ending tour's visit
/// plays "38" and moves on to the courtyard.
/// </summary>
public class Mission11 : TolvannScene
{
    public const string Map = "GetM11Map";

    public Image? m_LightImage;
    public SceneObject? m_MemoryGo;

    private Tween? _light;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_LightImage != null) _light = m_LightImage.FadeTo(0.3f, 5f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused();
    }

    public override void Open()
    {
        base.Open();
        _light?.Restart();
        PlayMusic(m_ChapterIndex < SceneMusic.RealFromChapter ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SetRain(false);
    }

    public override void Close()
    {
        base.Close();
        _light?.Pause();
        if (m_MemoryGo != null) m_MemoryGo.SetActive(false);
    }

    public override void ChargeChat()
    {
        if (!Done(Map)) return;
        var services = CopyServices.Shared;
        if (TryChat("24", true, () => services.OpenWindow<WindowBase>(WindowName.Window_Map))) return;
        if (TryChat("46", true, ToTheRainyBedchamber)) return;
        var data = Data;
        if (data == null || !data.m_IsEndTime) return;
        if (m_MemoryGo != null) m_MemoryGo.SetActive(true);
        if (TryChat("38", false, () =>
        {
            var game = services.Controller;
            if (game != null) game.GoTo(MissionName.Mission2, false, null);
        })) PlayMusic(SoundName.bgm_normalmemory);
    }

    /// <summary>To the rainy bedchamber (saved), blending from the map when it shows.</summary>
    private static void ToTheRainyBedchamber()
    {
        var services = CopyServices.Shared;
        var map = services.IsOpen(WindowName.Window_Map) ? services.Existing<WindowBase>(WindowName.Window_Map) : null;
        var game = services.Controller;
        if (game != null) game.GoTo(MissionName.Mission6, true, map == null ? null : map.GameObject);
    }
}
