using Engine;

namespace Mirelund;

/// <summary>
/// The sheep shearing: with the scissors chosen in the bag a tap on a sheep opens the timing window, where a pointer
/// swings between ±<see cref="m_MaxAngle"/>° at the speed of the current difficulty; stopped within
/// <see cref="m_Excursion"/> whole degrees of the target it shears that sheep in one 5.9 s sequence and completes its
/// scene operation, else the sheep jumps back and the window closes. Each swing can be skipped through the HUD for the
/// difficulty's price; the skip and how-to buttons go as soon as the pointer stops, so no gold is taken for a skip
/// that could not act.
/// </summary>
public class M1RFSheepShearingLock : LockBase
{
    public const string ScissorsItem = "MRL_1YC_Scissors", HowToText = "1_807", NoScissorsText = "1_821", BarberChat = "D1_095";
    public const string ClockSound = "Clock", StopSound = "OvenStop", ScissorsSound = "Scissors";

    /// <summary>The shearing sequence, the window's fades, the miss's jump.</summary>
    public const float ShearSeconds = 5.9f, WindowFadeSeconds = 1f, JumpSeconds = 1f, CutSeconds = 1.1f;

    public const int Cuts = 4, WoolPieces = 8;

    public static readonly Vector2 ScissorsFrom = new(46, -46), ScissorsTo = new(0, 6);

    public CanvasGroup? m_ScissorWindow;
    [NonSerialized] public SwingDir m_SwingDir = SwingDir.NONE;
    [NonSerialized] public float m_CurrentAngle;
    public Image? m_PointerImage;
    public int m_MaxAngle = 70;
    public int[] m_Speed = [100, 150, 180, 80, 70];
    [NonSerialized] public int m_CurrIndex;
    public int[] m_GoldSkip = [1, 2, 3];
    [NonSerialized] public int m_CircleAngle;
    public Transform? m_CircleAngleTrans;
    public int m_Excursion = 3;
    public CanvasGroup? m_Scissor;
    [NonSerialized] public Vector2 m_InitScissorPoint;
    public Image?[] m_ScissorLeftRight = [];
    public Image?[] m_Wools = [];
    [NonSerialized] public Vector3 m_WoolsInitPosint;
    public Transform?[] m_InitWools = [];
    public Image?[] m_ScissorWool = [];
    [NonSerialized] public int m_ScissorCount;
    public Image? m_SheepImage;
    [NonSerialized] public Vector3 m_SheepInitPosint;
    public Image? m_JumpSheepImage;
    public Image?[] m_MainSheepImage = [];
    public OperationItem?[] m_SheepItem = [];
    [NonSerialized] public int m_SheepNumber;

    /// <summary>Counted at set-up; decides nothing.</summary>
    [NonSerialized] public int m_ScissorSheepNumber;

    /// <summary>Decide nothing.</summary>
    [NonSerialized] public int m_ScareSheep, m_InitScareSheep;

    [NonSerialized] private Sequence? _shearing;

    /// <summary>The speed of the current difficulty in degrees per second.</summary>
    public int Speed => m_Speed[m_CurrIndex];

    /// <summary>The skip price of the current difficulty.</summary>
    public int SkipPrice => m_GoldSkip[m_CurrIndex];

    /// <summary>The stop's test: the angle difference cut toward zero to whole degrees, within the tolerance.</summary>
    public static bool Hits(float pointer, int target, int excursion) => Math.Abs((int)MathF.Truncate(pointer - target)) <= excursion;

    /// <summary>The next difficulty: 0, 1, 2, then 0 again.</summary>
    public static int NextDifficulty(int index) => index >= 2 ? 0 : index + 1;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        foreach (var sheep in m_SheepItem)
            if (sheep != null && !sheep.m_Init) sheep.Init();
        m_ScissorSheepNumber = m_SheepItem.Count(s => s != null && s.m_Value == 1);
        for (int i = 0; i < m_SheepItem.Length && i < m_Triggers.Length; i++)
            if (m_SheepItem[i] != null && m_SheepItem[i]!.m_Value == 1 && m_Triggers[i] != null) m_Triggers[i]!.GameObject.SetActive(false);
        if (m_Scissor != null) m_InitScissorPoint = m_Scissor.Transform.AnchoredPosition;
        if (m_Wools.Length > 0 && m_Wools[0] != null) m_WoolsInitPosint = m_Wools[0]!.Transform.LocalPosition;
        if (m_SheepImage != null) m_SheepInitPosint = m_SheepImage.Transform.LocalPosition;
    }

    /// <summary>Shown again while the pointer swings: the skip is offered again.</summary>
    public override void Open()
    {
        base.Open();
        if (m_SwingDir != SwingDir.NONE) ShowSkip();
    }

    /// <summary>A sheep tapped: with the scissors chosen the timing window opens for it, otherwise "1_821".</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        var bag = Bag;
        if (bag != null && bag.IsSelect(ScissorsItem)) OpenScissorWindow(index);
        else ShowTop(NoScissorsText);
    }

    protected override void Update() => PointUpdate(Time.DeltaTime);

    /// <summary>The swing: the angle moves by the difficulty's speed, turning back beyond ±<see cref="m_MaxAngle"/>; "Clock" ticks whenever no effect sounds.</summary>
    public void PointUpdate(float seconds)
    {
        if (m_SwingDir == SwingDir.NONE) return;
        float step = Speed * seconds;
        if (m_SwingDir == SwingDir.RIGHT)
        {
            m_CurrentAngle += step;
            if (m_CurrentAngle > m_MaxAngle) m_SwingDir = SwingDir.LEFT;
        }
        else
        {
            m_CurrentAngle -= step;
            if (m_CurrentAngle < -m_MaxAngle) m_SwingDir = SwingDir.RIGHT;
        }
        Turn(m_PointerImage == null ? null : m_PointerImage.Transform, m_CurrentAngle);
        PlayEffectNoSuccession(ClockSound);
    }

    private static void Turn(Transform? part, float angle)
    {
        if (part != null) part.LocalRotationZ = angle;
    }

    /// <summary>The HUD's how-to-play button with "1_807" and its skip at the difficulty's price.</summary>
    public void ShowSkip()
    {
        var hud = Window_Common.GetWindow();
        if (hud == null) return;
        hud.ShowGamesArePlayed(HowToText);
        hud.ShowSkipBtn(SkipPrice, SkipCallBack);
    }

    // The paid skip: with scene touch allowed, the pointer on the target and the shearing.
    private void SkipCallBack()
    {
        if (!CanTouch) return;
        m_SwingDir = SwingDir.NONE;
        m_CurrentAngle = m_CircleAngle;
        Turn(m_PointerImage == null ? null : m_PointerImage.Transform, m_CurrentAngle);
        Shearing();
    }

    public void CloseSkipBtn()
    {
        var hud = Window_Common.GetWindow();
        if (hud == null) return;
        hud.HideSkipBtn();
        hud.HideGamesArePlayed();
    }

    /// <summary>The timing window for sheep <paramref name="n"/>: the window's parts back at their starts, faded in over 1 s, the pointer swinging toward a new target.</summary>
    public void OpenScissorWindow(int n)
    {
        m_ScissorCount = 0;
        m_SheepNumber = n;
        ShowSkip();
        foreach (var patch in m_ScissorWool) SetAlpha(patch, 0f);
        foreach (var wool in m_Wools)
        {
            if (wool == null) continue;
            SetAlpha(wool, 0f);
            wool.Transform.LocalPosition = m_WoolsInitPosint;
        }
        if (m_SheepImage != null)
        {
            m_SheepImage.Transform.LocalPosition = m_SheepInitPosint;
            SetAlpha(m_SheepImage, 1f);
        }
        SetAlpha(m_JumpSheepImage, 0f);
        if (m_ScissorWindow != null)
        {
            m_ScissorWindow.GameObject.SetActive(true);
            m_ScissorWindow.Alpha = 0f;
            m_ScissorWindow.FadeTo(1f, WindowFadeSeconds);
        }
        m_SwingDir = SwingDir.RIGHT;
        m_CircleAngle = RandomSource.Shared.Range(-m_MaxAngle, m_MaxAngle);
        Turn(m_CircleAngleTrans, m_CircleAngle);
    }

    /// <summary>Scene touch back; the window fades out over 1 s and is then put away.</summary>
    public void CloseScissorWindow()
    {
        CanTouch = true;
        var window = m_ScissorWindow;
        if (window == null) return;
        window.FadeTo(0f, WindowFadeSeconds).WhenDone(() => window.GameObject.SetActive(false));
    }

    /// <summary>The stop control: "OvenStop", the offers gone, then a hit shears and a miss makes the sheep jump back.</summary>
    [Bindable]
    public void OnClickPointer()
    {
        if (m_SwingDir == SwingDir.NONE) return;
        var sound = SoundManager.Instance;
        if (sound != null) sound.StopEffect();
        PlayEffect(StopSound);
        m_SwingDir = SwingDir.NONE;
        CanTouch = false;
        CloseSkipBtn();
        if (Hits(m_CurrentAngle, m_CircleAngle, m_Excursion)) Shearing();
        else JumpSheep();
    }

    /// <summary>A miss: the jumping sheep in the sheep's place jumps onto the start (50 high, 1 s), then the window closes.</summary>
    public void JumpSheep()
    {
        SetAlpha(m_SheepImage, 0f);
        var jumper = m_JumpSheepImage;
        if (jumper == null)
        {
            CloseScissorWindow();
            return;
        }
        SetAlpha(jumper, 1f);
        jumper.Transform.LocalJumpTo(m_SheepInitPosint, 50f, 1, JumpSeconds).WhenDone(() =>
        {
            CloseSkipBtn();
            CloseScissorWindow();
        });
    }

    /// <summary>The shearing: the scissors in, four cuts of 1.1 s dropping the wool on shuffled places, the sheep's operation completed, the scissors out and the window closed at 5.9 s.</summary>
    public void Shearing()
    {
        m_SwingDir = SwingDir.NONE;
        CanTouch = false;
        CloseSkipBtn();
        int[] places = C_SDK.Tools.RandomSort(Enumerable.Range(0, WoolPieces).ToArray(), RandomSource.Shared);
        var seq = new Sequence();
        if (m_Scissor != null)
        {
            m_Scissor.Transform.AnchoredPosition = ScissorsFrom;
            m_Scissor.Alpha = 0f;
            seq.At(0f, m_Scissor.Transform.AnchorMoveTo(ScissorsTo, 1f)).At(0f, m_Scissor.FadeTo(1f, 1f));
        }
        for (int k = 0; k < Cuts; k++)
        {
            float cut = 1f + k * CutSeconds;
            int piece = k;
            var (left, right) = (Blade(0), Blade(1));
            if (left != null) seq.At(cut, left.LocalRotateTo(new Vector3(0, 0, -17), 0.3f)).At(cut + 0.3f, left.LocalRotateTo(Vector3.Zero, 0.3f));
            if (right != null) seq.At(cut, right.LocalRotateTo(new Vector3(0, 0, 17), 0.3f)).At(cut + 0.3f, right.LocalRotateTo(Vector3.Zero, 0.3f));
            seq.CallAt(cut + 0.3f, () => PlayEffect(ScissorsSound));
            if (piece < m_ScissorWool.Length && m_ScissorWool[piece] != null) seq.At(cut + 0.6f, m_ScissorWool[piece]!.FadeTo(1f, 1f));
            foreach (int w in new[] { piece, piece + Cuts })
            {
                var wool = w < m_Wools.Length ? m_Wools[w] : null;
                var land = places[w] < m_InitWools.Length ? m_InitWools[places[w]] : null;
                if (wool == null || land == null) continue;
                seq.CallAt(cut + 0.6f, () =>
                {
                    SetAlpha(wool, 1f);
                    wool.Transform.LocalScale = Vector3.Zero;
                });
                seq.At(cut + 0.6f, wool.Transform.ScaleTo(1f, 1f)).At(cut + 0.6f, wool.Transform.LocalJumpTo(land.LocalPosition, 100f, 1, 1f));
            }
            seq.CallAt(cut + 1.1f, () => m_ScissorCount++);
        }
        float end = 1f + Cuts * CutSeconds;
        seq.CallAt(end, ShearDone);
        if (m_Scissor != null) seq.At(end, m_Scissor.Transform.AnchorMoveTo(m_InitScissorPoint, 1f)).At(end, m_Scissor.FadeTo(0f, 1f));
        seq.CallAt(ShearSeconds, CloseScissorWindow);
        _shearing = seq;
    }

    private Transform? Blade(int i) => i < m_ScissorLeftRight.Length && m_ScissorLeftRight[i] != null ? m_ScissorLeftRight[i]!.Transform : null;

    // The cuts done: the next difficulty, the sheep's operation completed and saved, its trigger gone, its pictures faded.
    private void ShearDone()
    {
        m_CurrIndex = NextDifficulty(m_CurrIndex);
        int n = m_SheepNumber;
        if (n < m_Triggers.Length && m_Triggers[n] != null) m_Triggers[n]!.GameObject.SetActive(false);
        if (n < m_MainSheepImage.Length && m_MainSheepImage[n] != null) m_MainSheepImage[n]!.FadeTo(0f, 1f);
        if (m_SheepImage != null) m_SheepImage.FadeTo(0f, 0.1f);
        var sheep = n < m_SheepItem.Length ? m_SheepItem[n] : null;
        if (sheep != null && sheep.m_Value != 1) sheep.DoCompleteTween();
    }

    /// <summary>True while the shearing sequence plays.</summary>
    public bool IsShearing => _shearing != null && _shearing.IsAlive;

    private static void SetAlpha(Graphic? picture, float alpha)
    {
        if (picture != null) picture.Color = picture.Color.WithAlpha(alpha);
    }

    /// <summary>Every sheep shorn: the saved dialogue "D1_095".</summary>
    [Bindable]
    public void BarberingOver()
    {
        if (m_SheepItem.All(s => s != null && s.m_Value == 1)) StartChat(BarberChat);
    }

    /// <summary>Skipped: the current sheep is shorn first; then the base's success.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (m_IsSkip) Shearing();
        base.LockOpen();
    }

    /// <summary>The close-up hidden, and the HUD's skip and how-to buttons with it.</summary>
    public override void Close()
    {
        base.Close();
        CloseSkipBtn();
    }
}
