using Engine;

namespace Veskaro;

/// <summary>
/// The opening cut-scene's component on the child "ParkStartAnim" of "StartCG": the newspapers in
/// the player's language, the guided tap on the light switch, the sounds the clips' events ask for
/// and the hand-over at the last clip's end. The clips live in the content: the first one ends by
/// calling <see cref="BeginButton"/>; the switch's tap plays <see cref="m_buttonAnim"/>, whose end
/// event calls <see cref="m_parkStartEnd"/>, which runs what <see cref="EndAnim"/> gave it.
/// </summary>
public class ParkStartAnim : Behaviour
{
    /// <summary>The newspaper pictures by language: Chinese, every other language, Japanese.</summary>
    public const int Chinese = 0, Other = 1, Japanese = 2;

    /// <summary>Where the finger goes first, and the other end of its swing (anchored positions).</summary>
    public static readonly Vector2 FingerNear = new(44, -45), FingerFar = new(84, -95);

    /// <summary>How long the finger takes to its first place and for each leg of its swing.</summary>
    public const float FingerLegSeconds = 0.5f;

    /// <summary>Plays the switch's clip when the switch is tapped.</summary>
    public AnimationPlayer? m_buttonAnim;

    /// <summary>The end receiver on the cut-scene's last clip; its <see cref="EndHook.OnEndCall"/> is the hand-over.</summary>
    public ParkStartEnd? m_parkStartEnd;

    /// <summary>Full-screen shade that the title fades in when the cut-scene ends.</summary>
    public Image? m_shadeImage;

    /// <summary>The light switch; it takes taps until it is pressed.</summary>
    public Image? m_button;

    /// <summary>The finger pointing at the switch.</summary>
    public Image? m_FingerImage;

    /// <summary>Stored by <see cref="PlayAnim"/>.</summary>
    [KeptForTemplates("The holder's start stores it; nothing reads it.")]
    public Action? OnEndCall;

    [KeptForTemplates("Declared by the cut-scene's holders; nothing sets or reads it.")]
    public Action? m_breakCg;

    /// <summary>The two newspapers.</summary>
    public Image? m_Newspaper1, m_Newspaper2;

    /// <summary>The newspapers' pictures by language: <see cref="Chinese"/>, <see cref="Other"/>, <see cref="Japanese"/>.</summary>
    public Sprite?[] m_Newspaper1Sprite = new Sprite?[3], m_Newspaper2Sprite = new Sprite?[3];

    /// <summary>The newspapers' picture for a language code: 1 Chinese, 6 Japanese, any other the second picture.</summary>
    public static int NewspaperFor(int language) => language switch
    {
        1 => Chinese,
        6 => Japanese,
        _ => Other,
    };

    protected override void Start()
    {
        int index = NewspaperFor(GameDataManager.Language);
        Dress(m_Newspaper1, m_Newspaper1Sprite, index);
        Dress(m_Newspaper2, m_Newspaper2Sprite, index);
    }

    private static void Dress(Image? paper, Sprite?[] sprites, int index)
    {
        if (paper != null && index < sprites.Length) paper.Sprite = sprites[index];
    }

    /// <summary>The first clip's end: the finger shows at once, goes to the switch and swings there for good; the park's music starts.</summary>
    [Bindable]
    public void BeginButton()
    {
        if (m_FingerImage != null)
        {
            m_FingerImage.Show(0f);
            m_FingerImage.Transform.SwingTo(FingerNear, FingerFar, FingerLegSeconds);
        }
        CopyServices.Shared.PlayMusic(SoundName.p1Bg);
    }

    /// <summary>
    /// The switch's tap: its level (once per install), the finger hidden at once (its swing goes on
    /// unseen), the switch no longer takes taps, its clip and sound play, and the guide moves on
    /// from the switch to the lift.
    /// </summary>
    [Bindable]
    public void OnClickButton()
    {
        SDK_Init.SetLevel(VkKeys.Chapter1.SwitchLevel);
        if (m_FingerImage != null) m_FingerImage.GameObject.SetActive(false);
        if (m_button != null) m_button.RaycastTarget = false;
        if (m_buttonAnim != null) m_buttonAnim.Play();
        CopyServices.Shared.PlayEffect(SoundName.light_up);
        SDK_Init.StatisticsTaskGuideFinish(VkKeys.Chapter1.SwitchGuide);
        SDK_Init.StatisticsTaskGuideBegin(VkKeys.Chapter1.LiftGuide);
    }

    [Bindable]
    public void ElevatorSound() => CopyServices.Shared.PlayEffect(SoundName.elevator);

    [Bindable]
    public void ElevatorOpenDoor() => CopyServices.Shared.PlayEffect(SoundName.elevator_open_door);

    [Bindable]
    public void PhoneAnswer() => CopyServices.Shared.PlayEffect(SoundName.phone_answer);

    [Bindable, KeptForTemplates("The switch clip calls it; it does nothing.")]
    public void Start3dCamera() { }

    [Bindable, KeptForTemplates("The switch clip calls it; it does nothing.")]
    public void End3dCamera() { }

    public void PlayAnim(Action? endcall) => OnEndCall = endcall;

    /// <summary>The cut-scene's end runs <paramref name="action"/>.</summary>
    public void EndAnim(Action? action)
    {
        if (m_parkStartEnd != null) m_parkStartEnd.OnEndCall = action;
    }
}
