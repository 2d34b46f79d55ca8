using Engine;

namespace Veskaro;

/// <summary>
/// The gamble room's gambling machine: the jetton and the chip go into its slot ("x1", then "x0" and
/// the covers gone); then a tap on a dial turns every other dial a step (<see cref="GambleDials"/>)
/// until all show the solution. Dials refuse taps with "897" before both coins, the slot "1008"
/// without a coin selected.
/// </summary>
public class VkP8GRGambleLock : LockBase
{
    public const string Jetton = "VkUse8KTJetton", Chip = "VkUse8YCChip", BothCoins = "VkUse8YCChipJetton", NoCoins = "897", NoCoin = "1008";
    public const float TurnSeconds = 0.1f, FadeSeconds = 1f, HoldSeconds = 0.5f;

    public Transform?[] m_Trans = [];
    public int m_MaxKey;
    [NonSerialized] public int m_Power;
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    [NonSerialized] public int[] m_initKey = [];
    public Image? m_chipImage;
    public Text? m_chipText;
    public Image?[] m_whiteImage = [];

    public override void Open()
    {
        base.Open();
        UpdateCoins();
    }

    public override void OpenInit()
    {
        m_Power = GambleDials.Power(m_MaxKey);
        for (int i = 0; i < m_Key.Length; i++) Turn(i, m_Key[i]);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_Power = GambleDials.Power(m_MaxKey);
        LockReset();
        base.CloseInit();
    }

    [Bindable]
    public void OnClickInsertCoins()
    {
        string? selected = Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;
        string? flag = selected == VkKeys.Chapter8.Jetton ? Jetton : selected == VkKeys.Chapter8.Chip ? Chip : null;
        if (flag == null)
        {
            ShowTop(NoCoin);
            return;
        }
        var window = Bag();
        if (window != null) window.DeleteItem(selected!);
        GameDataManager.SaveOperationData(flag);
        CopyServices.Shared.BlockTouches(true);
        var slide = new Sequence();
        if (m_chipImage != null) slide.Then(m_chipImage.FadeTo(1f, FadeSeconds)).Wait(HoldSeconds).Then(m_chipImage.FadeTo(0f, FadeSeconds));
        slide.ThenCall(() =>
        {
            CopyServices.Shared.PlayEffect(SoundName.insert_coins);
            CopyServices.Shared.BlockTouches(false);
            if (GameDataManager.GetOpreationData(Jetton) && GameDataManager.GetOpreationData(Chip)) GameDataManager.SaveOperationData(BothCoins);
            UpdateCoins();
        });
    }

    /// <summary>"x0" and no covers with both coins in, "x1" with one, else the template's text.</summary>
    private void UpdateCoins()
    {
        if (GameDataManager.GetOpreationData(BothCoins))
        {
            if (m_chipText != null) m_chipText.Content = "x0";
            foreach (var cover in m_whiteImage)
                if (cover != null) cover.GameObject.SetActive(false);
        }
        else if (GameDataManager.GetOpreationData(Jetton) || GameDataManager.GetOpreationData(Chip))
        {
            if (m_chipText != null) m_chipText.Content = "x1";
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!GameDataManager.GetOpreationData(BothCoins))
        {
            ShowTop(NoCoins);
            return;
        }
        PlayTouchSound();
        GambleDials.AdvanceOthers(m_MyKey, index, m_MaxKey);
        for (int j = 0; j < m_Trans.Length; j++)
        {
            var dial = m_Trans[j];
            if (j == index || dial == null) continue;
            dial.RotateBy(new Vector3(0, 0, m_Power), TurnSeconds);
        }
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        for (int i = 0; i < m_Key.Length; i++) Turn(i, m_Key[i]);
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_MyKey.Length; i++) Turn(i, m_MyKey[i]);
    }

    /// <summary>Completes a running turn of dial <paramref name="i"/> and sets its angle to <paramref name="steps"/> steps.</summary>
    private void Turn(int i, int steps)
    {
        if (i >= m_Trans.Length || m_Trans[i] == null) return;
        var dial = m_Trans[i]!;
        dial.CompleteTweens(withCallbacks: false);
        dial.LocalRotationZ = m_Power * steps;
    }
}
