using Engine;

namespace Mirelund;

/// <summary>
/// The detective's sheet: the four attributes beside the detective, who says a random remark in
/// a bubble when tapped; opened and closed by its animator, it carries one step of the second
/// novice guide. Part of a template, opened by its button.
/// </summary>
public class Window_CharacterAttribute : WindowBase
{
    public const string OpenState = "Open", CloseState = "Close";
    public const string GuideChat = "D0_034", GuideText = "0_028", GuideStepName = "PickUpCloseCharacterAttribute";
    public const float BubbleSeconds = 0.5f, BubbleHold = 4f, GuideRadius = 40f;

    public Transform? m_RoleTrans;
    public CanvasGroup? m_DetailsTrans;
    [NonSerialized] public Sequence? m_PopScaleSeq;

    /// <summary>Communication, Observe, Memory, Inference.</summary>
    public Text?[] m_AttributeText = [];

    public Transform? m_CloseButton;
    public string[] m_ChatId = ["Z_007", "Z_008", "Z_009", "Z_010", "Z_011", "Z_012"];
    public Animator? m_Animator;
    public Transform? m_ChatBg;
    public Text? m_ChatText;
    [NonSerialized] public bool m_IsChatAction;
    [NonSerialized] public Sequence? m_ChatSeq;

    /// <summary>Opened by its template's button: set up once, then opened.</summary>
    [Bindable]
    public void Btn_Open()
    {
        // Part of a panel, not a registered window: it has no name of its own.
        if (!m_Init) Init(default);
        Open();
    }

    public override void Open()
    {
        base.Open();
        if (m_Animator != null) m_Animator.Play(OpenState);
        int[] values = [GameDataManager.Communication, GameDataManager.Observe, GameDataManager.Memory, GameDataManager.Inference];
        for (int i = 0; i < values.Length && i < m_AttributeText.Length; i++)
        {
            var text = m_AttributeText[i];
            if (text != null) text.Content = StoredText.Of(values[i]);
        }
        CanUITouch = false;
    }

    /// <summary>The open animation's last key: taps again, and the guide's dialogue and step for a player still in the second guide.</summary>
    [Bindable]
    public void OpenEnd()
    {
        CanUITouch = true;
        if (!DataMgr.IsGuide2) StartChat(GuideChat, _ => PickUpCloseCharacterAttribute());
    }

    [Bindable]
    public override void Close()
    {
        PlayEffect(Window_Consciousness.CloseSound);
        if (m_Animator != null) m_Animator.Play(CloseState);
        m_ChatSeq?.Complete(true);
    }

    /// <summary>The close animation's last key.</summary>
    [Bindable]
    public void CloseEnd()
    {
        m_IsChatAction = false;
        base.Close();
    }

    /// <summary>A tap on the detective: one of the remarks, drawn at random.</summary>
    [Bindable]
    public void OnClickPlayer()
    {
        if (m_ChatId.Length == 0) return;
        CharacterAttribute(m_ChatId[RandomSource.Shared.Range(0, m_ChatId.Length)]);
    }

    /// <summary>The remark in the bubble: in over 0.5 s, 4 s held, out over 0.5 s; a running bubble ends at once first.</summary>
    public void CharacterAttribute(string chatId)
    {
        PlayEffect(nameof(SoundName.TouchButton));
        if (m_ChatText != null) m_ChatText.Content = GameDataManager.ConfigChatText?.GetChatTextById(chatId)?.GetText() ?? "";
        m_ChatSeq?.Complete(true);
        if (m_ChatBg == null) return;
        m_IsChatAction = true;
        m_ChatSeq = Tweens.Sequence().Then(m_ChatBg.ScaleTo(1f, BubbleSeconds).Eased(Ease.OutBack)).Wait(BubbleHold)
            .Then(m_ChatBg.ScaleTo(0f, BubbleSeconds).Eased(Ease.InBack)).ThenCall(() => m_IsChatAction = false);
    }

    /// <summary>A tap on the bubble ends it.</summary>
    [Bindable]
    public void CloseChat()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        m_ChatSeq?.Complete(true);
        m_IsChatAction = false;
    }

    /// <summary>The guide's step on the close button (its tap does nothing further).</summary>
    public void PickUpCloseCharacterAttribute()
    {
        var canvas = UIRoot.Instance;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null || m_CloseButton == null) return;
        guide.InitClick(GuideText, m_CloseButton, GuideRadius, GuideStepName, null, GameDataManager.NoviceGuide2, IsReverse: true);
    }
}
