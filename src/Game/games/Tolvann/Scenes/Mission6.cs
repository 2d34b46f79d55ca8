using Engine;

namespace tolvann;

/// <summary>
/// Place 0's rainy version: the drawers opened with the key, the gear and the right mask, the
/// table box and the door into the bedroom. Its light pulses and its ripples run while it shows.
/// </summary>
public class Mission6 : TolvannScene
{
    public const string Key = "M6Key", Key2 = "M6Key2";
    public const string LeftTable = "OpenM6LeftTable", RightTable = "OpenM6RightTable", LeftTable2 = "OpenM6LeftTable2", RightTable2 = "OpenM6RightTable2",
        Gear = "GetM6Gear", RightMask = "GetM6RightMask", TableBox = "GetM6TableBox", Abacus = "GetM1Abacus", Map = "GetM11Map";

    public const int MaskAndGearStep = 25, SecondDrawersStep = 57;

    /// <summary>The bedroom's dialogue, whose close unlocks the title's demon figure for good.</summary>
    public const string BedroomChat = "12", Unlock = "UnLockXXYDemon";

    public Image? m_LightImage;
    public List<Image?> m_WaveImages = [];

    [NonSerialized] public List<Tween> m_WaveTweeners = [];

    private Tween? _light;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_LightImage != null) _light = m_LightImage.FadeTo(0.3f, 5f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused();
        m_WaveTweeners = Ripples(m_WaveImages, 2f, 0.5f, 3, 9, 2);
    }

    public override void Open()
    {
        base.Open();
        _light?.Restart();
        PlayMusic(SoundName.bgm_realscene);
        SetRain(true);
    }

    public override void Close()
    {
        base.Close();
        _light?.Pause();
    }

    public override void ChargeChat()
    {
        if (TryChat("11", true)) return;
        if (Done(Map)) TryChat("25", true);
    }

    [Bindable]
    public void OpenM6LeftTable() => BothDrawers(RightTable, Key, -1);

    [Bindable]
    public void OpenM6RightTable() => BothDrawers(LeftTable, Key, -1);

    [Bindable]
    public void OpenM6LeftTable2() => BothDrawers(RightTable2, Key2, SecondDrawersStep);

    [Bindable]
    public void OpenM6RightTable2() => BothDrawers(LeftTable2, Key2, SecondDrawersStep);

    [Bindable]
    public void GetM6Gear()
    {
        if (Done(RightMask)) Step(MaskAndGearStep);
    }

    [Bindable]
    public void GetM6RightMask()
    {
        if (Done(Gear)) Step(MaskAndGearStep);
    }

    [Bindable]
    public void GetM6TableBox()
    {
        if (Done(Abacus)) Step(Mission1.Keys.AbacusStep);
    }

    /// <summary>Dialogue "12" (saved); when it starts, its close unlocks the title's demon figure.</summary>
    [Bindable]
    public void Btn_EnterBedRoom()
    {
        TryChat(BedroomChat, true, () =>
        {
            var data = Data;
            if (data != null) data.SavePurchaseInfo(Unlock);
        });
    }

    /// <summary>With the other drawer of the pair open too, the pair's key leaves the bag (and the step, when it has one, is reached).</summary>
    private static void BothDrawers(string other, string key, int step)
    {
        if (!Done(other)) return;
        RemoveItem(key);
        if (step >= 0) Step(step);
    }
}
