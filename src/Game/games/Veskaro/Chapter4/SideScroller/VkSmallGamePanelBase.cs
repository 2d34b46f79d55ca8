using Engine;

namespace Veskaro;

/// <summary>
/// The base of a side-scroller panel: a background wider than the screen with the player inside
/// it (the player's place is in the background's coordinates, so an offset of b puts the screen's
/// centre at player x = −b), two hold buttons that walk the player (<see cref="WalkRule"/>), the
/// contacts of the player's zones, and numbered checkpoints. The player's component hands on the
/// zones it enters and leaves; the panel itself follows each zone that stays occupied and reports
/// it once per physics step.
/// </summary>
public class VkSmallGamePanelBase : MissionPanelBase
{
    public const string LeftButtonName = "leftMoveButton", RightButtonName = "rightMoveButton";

    /// <summary>A checkpoint is taken this long after it is asked for, once the step that asked is over.</summary>
    public const float SaveDotDelay = 0.1f;

    [KeptForTemplates("The templates carry it; no code reads it.")]
    public bool isAutoAnim;

    /// <summary>The scrolling background.</summary>
    public Image? m_bgImage;

    /// <summary>The second background layer; the level's climbs read its height.</summary>
    public Image? m_bg1Image;

    [KeptForTemplates("The templates carry it; no code reads it.")]
    public Image? m_bg2Image;

    public Image? m_playerImage;

    /// <summary>One walking step, in canvas units.</summary>
    public float smoothSpeed = 6f;

    /// <summary>The background's largest and smallest x offset.</summary>
    [NonSerialized] public float m_leftBgX, m_rightBgX;

    /// <summary>The player's smallest and largest x.</summary>
    [NonSerialized] public float m_leftPBgX, m_rightPBgX;

    /// <summary>0 standing, 1 walking left, 2 walking right.</summary>
    [NonSerialized] public int m_playerState;

    [KeptForTemplates("The templates carry it; no code reads it.")]
    public float m_autoMoveTime;

    [KeptForTemplates("The templates carry it; no code reads it.")]
    public bool m_autoMove;

    [NonSerialized] public RepeatButton? m_leftMoveButton, m_rightMoveButton;

    [KeptForTemplates("Cleared when a walk button is released; nothing reads it.")]
    [NonSerialized] public bool m_isNoMove;

    /// <summary>While set no walking step moves anything.</summary>
    [NonSerialized] public bool m_bgIsNoMove;

    private readonly List<Collider2D> _occupied = [];

    /// <summary>The walkable ranges <see cref="Init"/> worked out.</summary>
    public WalkLimits Limits => new(m_leftBgX, m_rightBgX, m_leftPBgX, m_rightPBgX);

    /// <summary>The player's component, on the player's image.</summary>
    public VkPlayerMove? Player => m_playerImage == null ? null : m_playerImage.GetComponent<VkPlayerMove>();

    /// <summary>The root canvas's full-screen size (the design size without one).</summary>
    protected static Vector2 FullScreenSize
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas != null ? canvas.m_FullScreenSize : new Vector2(1136, 640);
        }
    }

    /// <summary>The base's set-up, the layout of the background and the player's range, then the walk buttons.</summary>
    public override void Init()
    {
        base.Init();
        Layout();
        m_leftMoveButton = Button(LeftButtonName, WalkRule.Left);
        m_rightMoveButton = Button(RightButtonName, WalkRule.Right);
    }

    /// <summary>The background with its left edge on the screen's, and the ranges of its offset and of the player's x.</summary>
    private void Layout()
    {
        if (m_bgImage == null) return;
        var bg = m_bgImage.Transform;
        float width = bg.SizeDelta.x * bg.LocalScale.x, height = bg.SizeDelta.y;
        var screen = FullScreenSize;
        float player = m_playerImage == null ? 0f : m_playerImage.Transform.SizeDelta.x;
        bg.AnchoredPosition = new Vector2((width - screen.x) / 2f, (height - screen.y) / 2f);
        var limits = WalkLimits.Of(width, screen.x, player);
        (m_leftBgX, m_rightBgX, m_leftPBgX, m_rightPBgX) = (limits.LeftBgX, limits.RightBgX, limits.LeftPlayerX, limits.RightPlayerX);
    }

    private RepeatButton? Button(string name, int direction)
    {
        var found = MissionScenes.Descendants(Transform).FirstOrDefault(t => t.GameObject.Name == name);
        var button = found == null ? null : found.GetComponent<RepeatButton>();
        if (button == null) return null;
        button.onClickDown.AddListener(() => OnClickDirection(direction));
        button.onPress.AddListener(() => OnClickOnPress(direction));
        button.onRelease.AddListener(() => OnClickOnRelease(direction));
        return button;
    }

    /// <summary>Turns the player (mirrored for right) and starts the walk animation; no step.</summary>
    public virtual void OnClickDirection(int index)
    {
        m_playerState = index;
        if (m_playerImage != null) m_playerImage.Transform.LocalScale = index == WalkRule.Right ? new Vector3(-1, 1, 1) : Vector3.One;
        var player = Player;
        if (player != null) player.PlayerMove();
    }

    /// <summary>Held: one walking step in that direction.</summary>
    public virtual void OnClickOnPress(int index)
    {
        m_playerState = index;
        PlayerMove();
    }

    /// <summary>Released: the player stands; the state stays.</summary>
    public virtual void OnClickOnRelease(int index)
    {
        var player = Player;
        if (player != null) player.PlayerStop();
        m_isNoMove = false;
    }

    public virtual void OnClickPlayer(VkPlayerMove player) { }

    /// <summary>One walking step (<see cref="WalkRule"/>); only x changes.</summary>
    public void PlayerMove()
    {
        if (m_bgImage == null || m_playerImage == null) return;
        var bg = m_bgImage.Transform;
        var player = m_playerImage.Transform;
        var step = WalkRule.Step(m_playerState, bg.AnchoredPosition.x, player.AnchoredPosition.x, smoothSpeed, Limits, m_bgIsNoMove);
        m_playerState = step.State;
        bg.AnchoredPosition = new Vector2(step.BgX, bg.AnchoredPosition.y);
        player.AnchoredPosition = new Vector2(step.PlayerX, player.AnchoredPosition.y);
    }

    /// <summary>The player entered a zone (its component hands it on).</summary>
    public void OnPlayerEnter(Collider2D zone)
    {
        if (zone == null) return;
        if (!_occupied.Contains(zone)) _occupied.Add(zone);
        OnZoneEnter(zone);
    }

    /// <summary>The player left a zone.</summary>
    public void OnPlayerExit(Collider2D zone)
    {
        _occupied.Remove(zone);
        if (zone != null) OnZoneExit(zone);
    }

    /// <summary>A zone entered; nothing here.</summary>
    public virtual void OnZoneEnter(Collider2D zone) { }

    /// <summary>A zone left; nothing here.</summary>
    public virtual void OnZoneExit(Collider2D zone) { }

    /// <summary>A zone still occupied, once per physics step.</summary>
    public virtual void OnZoneStay(Collider2D zone) => EngineLog.Info("VkSmallGamePanelBase stay: " + zone.GameObject.Name);

    protected override void FixedUpdate()
    {
        _occupied.RemoveAll(zone => zone == null || !zone.IsActiveAndEnabled);
        foreach (var zone in _occupied.ToArray()) OnZoneStay(zone);
    }

    /// <summary>
    /// Takes checkpoint <paramref name="dot"/> 0.1 s later, once per play-through: its done-flag
    /// first (so it belongs to the checkpoint), then the player's place, the background's offset and
    /// the gravity under the panel's name, then the checkpoint itself.
    /// </summary>
    [Bindable]
    public virtual void SaveDot(int dot)
    {
        void Take()
        {
            string flag = VkKeys.Chapter4.SaveDot + dot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (GameDataManager.GetOpreationData(flag)) return;
            GameDataManager.SaveOperationData(flag);
            if (m_playerImage != null)
            {
                var at = m_playerImage.Transform.AnchoredPosition;
                Save(VkKeys.Chapter4.PlayerXKey, at.x);
                Save(VkKeys.Chapter4.PlayerYKey, at.y);
            }
            if (m_bgImage != null)
            {
                var offset = m_bgImage.Transform.AnchoredPosition;
                Save(VkKeys.Chapter4.BgXKey, offset.x);
                Save(VkKeys.Chapter4.BgYKey, offset.y);
            }
            var body = Body;
            if (body != null) Save(VkKeys.Chapter4.GravityKey, body.GravityScale);
            GameDataManager.Save4P2Dot();
        }
        // The checkpoint outlives the panel's own routines (a restart closes the scene).
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(SaveDotDelay, Take);
        else DelayStart(SaveDotDelay, Take);
    }

    /// <summary>The player's body.</summary>
    protected Rigidbody2D? Body => m_playerImage == null ? null : m_playerImage.GetComponent<Rigidbody2D>();

    /// <summary>A saved checkpoint number of the panel, or <paramref name="fallback"/>.</summary>
    protected float Saved(string key, float fallback) => CheckpointNumbers.Read(GameDataManager.GetData(m_OpreationName + key), fallback);

    private void Save(string key, float value) => GameDataManager.SaveMissionData(m_OpreationName + key, CheckpointNumbers.Write(value));
}
