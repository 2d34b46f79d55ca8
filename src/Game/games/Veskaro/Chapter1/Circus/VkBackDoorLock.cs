using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The circus back door's ring lock (<see cref="RingBoard"/>): a tap on a ring (its trigger) turns
/// it one step and carries the balls on it, which turn with the ring's picture; the lock opens when
/// every pair of balls stands on its pair of targets. The pop-up shows the door from afar; the
/// enter control zooms in on the lock, the back control out again. Solved, the door leads to
/// chapter 1's end while the lit lamp is in the bag.
/// </summary>
public class VkBackDoorLock : LockBase
{
    /// <summary>A ring's turn, the zoom, the shade's fades.</summary>
    public const float TurnSeconds = 0.1f, ZoomSeconds = 1f, ShadeSeconds = 1f;

    /// <summary>The picture from afar and close up.</summary>
    public const float FarScale = 0.5f, CloseScale = 1.4f;

    public static readonly Vector2 FarAt = Vector2.Zero, CloseAt = new(-50, 260);

    /// <summary>The rings, by trigger index.</summary>
    public RotateInfo[] m_rotateInfo = [];

    public Image?[] m_ballImage = [];

    /// <summary>Each ball's start position id.</summary>
    public int[] m_initKey = [];

    /// <summary>Each ball's position id now.</summary>
    public int[] m_MyKey = [];

    /// <summary>The target ids: balls 2k and 2k+1 are a pair.</summary>
    public int[] m_Key = [];

    /// <summary>Places around a ring.</summary>
    public int m_MaxKey;

    /// <summary>One step's turn in degrees.</summary>
    public int m_Power;

    /// <summary>Each ball's place at set-up, where a reset sends it.</summary>
    public Vector2[] m_ballVector = [];

    /// <summary>The balls' home parent.</summary>
    public Transform? m_ballParent;

    /// <summary>The picture that zooms.</summary>
    public Image? m_bgImage;

    /// <summary>The enter control: takes taps only from afar.</summary>
    public Image? m_enterButton;

    public bool m_isCloseRange;

    /// <summary>The ending panel.</summary>
    public MissionPanelBase? m_backDoorBase;

    private static CopyServices Services => CopyServices.Shared;

    public override void Open()
    {
        base.Open();
        m_isCloseRange = false;
        ShowOffers(false);
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_initKey];
        m_ballVector = [.. m_ballImage.Select(b => b == null ? Vector2.Zero : b.Transform.AnchoredPosition)];
        m_Power = RingBoard.Power(m_MaxKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = RingBoard.Power(m_MaxKey);
        base.OpenInit();
        HideBalls();
        Far();
    }

    [Bindable]
    public void OnClickEnter()
    {
        if (m_isCloseRange) return;
        UpdateCloseRangeAinmation();
        GameDataManager.SaveOperationData(K.EnterCircusDoor);
    }

    [Bindable]
    public void OnClickBackButton()
    {
        if (Services.IsFlag(m_OpreationName) || !m_isCloseRange) Btn_Close();
        else UpdateCloseRangeAinmation();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_rotateInfo.Length) return;
        PlayTouchSound();
        Turn(m_rotateInfo[index]);
        if (RingBoard.Solved(m_MyKey, m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        HideBalls();
        base.LockOpen();
        Far();
    }

    /// <summary>The balls home under their parent, in 0.1 s; the rings keep their angles.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var ring in m_rotateInfo)
            if (ring.m_rotateImage != null) ring.m_rotateImage.Transform.KillTweens(false);
        m_MyKey = [.. m_initKey];
        for (int b = 0; b < m_ballImage.Length; b++)
        {
            var ball = m_ballImage[b];
            if (ball == null) continue;
            if (m_ballParent != null) ball.Transform.SetParent(m_ballParent, keepWorld: true);
            ball.Transform.KillTweens(false);
            if (b < m_ballVector.Length) ball.Transform.AnchorMoveTo(m_ballVector[b], TurnSeconds);
        }
    }

    /// <summary>The door: with the lit lamp in the bag, chapter 1's end behind the shade; without it, the remark once, then the text.</summary>
    [Bindable]
    public void OnClickBackDoor()
    {
        var bag = Bag();
        if (bag == null || !bag.HasItem(K.LightLamp))
        {
            if (!Window_Chat.ChargeStartChat(K.BackDoorDarkChat)) ShowTop(K.BackDoorDarkText);
            return;
        }
        var canvas = Services.Root;
        var shade = canvas == null ? null : canvas.m_shadeImage;
        // The canvas's own block: the pop-up closes halfway, and a hold of its own would end with it.
        Services.BlockTouches(true);
        void End()
        {
            GameDataManager.SaveOverForChapter(K.Part2Over);
            if (m_backDoorBase != null) m_backDoorBase.Open();
            Btn_Close();
        }
        if (shade == null)
        {
            End();
            Services.BlockTouches(false);
            return;
        }
        shade.GameObject.SetActive(true);
        shade.FadeTo(1f, ShadeSeconds).WhenDone(() =>
        {
            End();
            shade.FadeTo(0f, ShadeSeconds).WhenDone(() => Services.BlockTouches(false));
        });
    }

    /// <summary>Zooms in or out behind a touch block; close up the HUD offers reset and skip, from afar it hides them.</summary>
    [Bindable]
    public void UpdateCloseRangeAinmation()
    {
        m_isCloseRange = !m_isCloseRange;
        bool close = m_isCloseRange;
        HoldsTouches = true;
        void Done()
        {
            HoldsTouches = false;
            if (m_enterButton != null) m_enterButton.RaycastTarget = !close;
            ShowOffers(close);
        }
        if (m_bgImage == null)
        {
            Done();
            return;
        }
        var picture = m_bgImage.Transform;
        float scale = close ? CloseScale : FarScale;
        picture.AnchorMoveTo(close ? CloseAt : FarAt, ZoomSeconds);
        picture.ScaleTo(new Vector3(scale, scale, 1), ZoomSeconds).WhenDone(Done);
    }

    /// <summary>The balls on the ring ride on its picture, which turns a step; their ids move one place along it.</summary>
    private void Turn(RotateInfo ring)
    {
        var picture = ring.m_rotateImage;
        foreach (int b in RingBoard.On(ring.m_index, m_MyKey))
        {
            var ball = b < m_ballImage.Length ? m_ballImage[b] : null;
            if (ball != null && picture != null) ball.Transform.SetParent(picture.Transform, keepWorld: true);
        }
        RingBoard.Step(ring.m_index, ring.m_isRight, m_MyKey);
        if (picture != null) picture.Transform.RotateBy(new Vector3(0, 0, ring.m_isRight ? m_Power : -m_Power), TurnSeconds);
    }

    private void HideBalls()
    {
        foreach (var ball in m_ballImage)
            if (ball != null) ball.GameObject.SetActive(false);
    }

    private void Far()
    {
        if (m_bgImage == null) return;
        m_bgImage.Transform.KillTweens(false);
        m_bgImage.Transform.LocalScale = new Vector3(FarScale, FarScale, 1);
        m_bgImage.Transform.AnchoredPosition = FarAt;
    }

    /// <summary>The HUD's reset and skip for this lock (unless solved), or hidden.</summary>
    private void ShowOffers(bool shown)
    {
        var hud = Services.Existing<Window_Common>(WindowName.Window_Common);
        if (hud == null) return;
        if (shown) hud.ShowRestSkip(m_OpreationName);
        else hud.HideRestSkip();
    }
}
