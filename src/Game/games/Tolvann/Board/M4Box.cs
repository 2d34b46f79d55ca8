using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The box close-up: five strings cut with the sword cover a box of two halves; the right half
/// opens by tapping its six points in the order "012345" once the window is painted; the left
/// half holds the sliding-block board, whose solving (or skip) opens it for good. Each stage saves
/// its own keys; the board's arrangement lives only as long as this close-up object.
/// </summary>
public sealed class M4Box : BagPopBase, IHeroHost
{
    public const string Sword = "M7Sword", CutPrefix = "CutM4String", RightOpen = "OpenM4BoxRight", LeftOpen = "OpenM4BoxLeft", Painted = "PaintM2Window";
    public const int Strings = 5, CutStep = 34, RightStep = 39;
    public const float FadeSeconds = 1f;

    public Image?[] m_StringTriggers = [];
    public Image?[] m_StringImages = [];
    public Image?[] m_StringBreakUps = [];
    public Image?[] m_StringBreakDowns = [];
    public Image?[] m_RightBoxClose = [];
    public Image? m_RightBoxCloseMask;
    public Image?[] m_RightBoxTriggers = [];
    public Image? m_RightBoxBg;
    public Image? m_LeftBoxBg;
    public Image?[] m_HeroImages = [];
    public HeroChess? m_KestorHero;
    public SceneOperation?[] m_Operations = [];
    public SceneObject? m_SkipGo;
    public SceneObject? m_ResetGo;
    [NonSerialized] public Window_Bag? m_Bag;
    [NonSerialized] public bool[,] m_Checkerboard = NewBoard();
    [NonSerialized] private Button?[] m_Buttons = [];
    [NonSerialized] private readonly bool[] m_CutString = new bool[Strings];
    private const string m_Key = "012345";
    [NonSerialized] private string m_MyKey = "";

    bool[,] IHeroHost.Board => m_Checkerboard;

    /// <summary>A board with the two middle cells of the bottom row free.</summary>
    public static bool[,] NewBoard() => HeroBoard.New((1, 4), (2, 4));

    /// <summary>The strings cut so far.</summary>
    public bool IsCut(int index) => m_CutString[index];

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        var services = CopyServices.Shared;
        m_Bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        foreach (var operation in m_Operations)
            if (operation != null) operation.Init();
        for (int i = 0; i < Strings; i++)
        {
            m_CutString[i] = services.IsFlag(CutPrefix + i.ToString(CultureInfo.InvariantCulture));
            if (!m_CutString[i]) continue;
            Touch(At(m_StringTriggers, i), false);
            At(m_StringImages, i).InVisiable(false);
            At(m_StringBreakUps, i).Visiable();
            At(m_StringBreakDowns, i).Visiable();
        }
        if (m_CutString.All(c => c))
        {
            for (int i = 0; i < Strings; i++)
            {
                At(m_StringBreakUps, i).InVisiable();
                At(m_StringBreakDowns, i).InVisiable();
            }
            foreach (var cover in m_RightBoxClose) cover.InVisiable();
            Touch(m_RightBoxCloseMask, false);
            BoardButtons(true);
        }
        if (services.IsFlag(RightOpen))
        {
            foreach (var trigger in m_RightBoxTriggers) trigger.InVisiable(false);
            m_RightBoxBg.InVisiable(false);
        }
        else m_Buttons = [.. m_RightBoxTriggers.Select(t => t == null ? null : t.GameObject.GetComponent<Button>())];
        if (services.IsFlag(LeftOpen))
        {
            foreach (var piece in m_HeroImages) piece.InVisiable(false);
            m_LeftBoxBg.InVisiable(false);
            BoardButtons(false);
        }
    }

    /// <summary>String <paramref name="index"/> tapped: cut with the sword selected, else nothing.</summary>
    [Bindable]
    public void Btn_CutStrings(int index)
    {
        if (index < 0 || index >= Strings || m_CutString[index]) return;
        var services = CopyServices.Shared;
        var bag = m_Bag != null ? m_Bag : services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || !bag.IsSelect(Sword)) return;
        services.PlayEffect(SoundName.effect_cutrope);
        services.SaveFlag(CutPrefix + index.ToString(CultureInfo.InvariantCulture));
        m_CutString[index] = true;
        Touch(At(m_StringTriggers, index), false);
        At(m_StringImages, index).Hide(FadeSeconds);
        Touch(At(m_StringImages, index), false);
        At(m_StringBreakUps, index).Show(FadeSeconds);
        At(m_StringBreakDowns, index).Show(FadeSeconds);
        if (!m_CutString.All(c => c)) return;
        var data = services.SaveData;
        if (data != null) data.StepNow = CutStep;
        foreach (var cover in m_RightBoxClose) cover.Hide(FadeSeconds);
        for (int i = 0; i < Strings; i++)
        {
            At(m_StringBreakUps, i).Hide(FadeSeconds);
            At(m_StringBreakDowns, i).Hide(FadeSeconds);
        }
        Touch(m_RightBoxCloseMask, false);
        BoardButtons(true);
    }

    /// <summary>Right-box point <paramref name="index"/> tapped: at the sixth tap the order opens the box once the window is painted, else every point takes taps again.</summary>
    [Bindable]
    public void Btn_RightBoxTrigger(int index)
    {
        if (index < 0 || index >= m_RightBoxTriggers.Length) return;
        var button = index < m_Buttons.Length ? m_Buttons[index] : null;
        if (button != null) button.Interactable = false;
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length) return;
        var services = CopyServices.Shared;
        if (services.IsFlag(Painted) && m_MyKey == m_Key)
        {
            var data = services.SaveData;
            if (data != null) data.StepNow = RightStep;
            foreach (var trigger in m_RightBoxTriggers) trigger.Hide(FadeSeconds);
            foreach (var trigger in m_RightBoxTriggers) Touch(trigger, false);
            m_RightBoxBg.Hide(FadeSeconds);
            Touch(m_RightBoxBg, false);
            services.SaveFlag(RightOpen);
            return;
        }
        foreach (var b in m_Buttons)
            if (b != null) b.Interactable = true;
        m_MyKey = "";
    }

    /// <summary>Every piece back on its start cell and the board new.</summary>
    [Bindable]
    public void Btn_Reset()
    {
        foreach (var image in m_HeroImages)
        {
            var piece = image == null ? null : image.GameObject.GetComponent<HeroChess>();
            if (piece != null) piece.ResetInfo();
        }
        m_Checkerboard = NewBoard();
    }

    /// <summary>The block over the exit opens the left half.</summary>
    public void ChargeKestorEscape()
    {
        if (m_KestorHero != null && HeroBoard.IsGoal(m_KestorHero.m_NowPosX, m_KestorHero.m_NowPosY)) MakeLockOpen();
    }

    /// <summary>The board solved or skipped: the pieces and the lid fade away, "OpenM4BoxLeft" saved as a flag and as a lasting flag.</summary>
    [Bindable]
    public override void MakeLockOpen()
    {
        foreach (var piece in m_HeroImages)
        {
            piece.Hide(FadeSeconds);
            Touch(piece, false);
        }
        m_LeftBoxBg.Hide(FadeSeconds);
        Touch(m_LeftBoxBg, false);
        var services = CopyServices.Shared;
        services.SaveFlag(LeftOpen);
        var data = services.SaveData;
        if (data != null) data.SavePurchaseInfo(LeftOpen);
        BoardButtons(false);
    }

    /// <summary>Used up once everything inside is taken.</summary>
    public override void Close()
    {
        if (m_Operations.All(o => o == null || o.m_Value == 1)) m_IsDelete = true;
        base.Close();
    }

    private void BoardButtons(bool on)
    {
        if (m_SkipGo != null) m_SkipGo.SetActive(on);
        if (m_ResetGo != null) m_ResetGo.SetActive(on);
    }

    private static Image? At(Image?[] images, int index) => index < images.Length ? images[index] : null;

    private static void Touch(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }
}
