using Engine;

namespace Game02;

/// <summary>
/// The magnet in the maze: its body is stopped by the walls (the physics' push-out); it notes
/// and logs wall contacts, which nothing reads; at the exit (tagged "E" or named "Exit") it drags
/// the key out, once. The paid skip does the same for gold.
/// </summary>
public class Magnet : Behaviour, ICollisionEnter2D, ICollisionExit2D, ITriggerEnter2D, ITriggerStay2D
{
    public const string WallHor = "ColliderHor", WallVer = "ColliderVer", ExitTag = "E", ExitName = "Exit", KeyChat = "223";

    private static Magnet? instance;

    static Magnet() => StaticState.OnReset(() => instance = null);

    /// <summary>The last magnet made.</summary>
    public static Magnet? Instance => instance != null && instance.IsAlive ? instance : null;

    public SceneObject? m_MyMove;
    public SceneObject? ResetBtn, NextBtn;
    public Image? m_Key, StarKey;

    [NonSerialized] private bool isCoillisonHor, isCoillisonVer;

    public bool IsCillisonHor => isCoillisonHor;
    public bool IsCoillisonVer => isCoillisonVer;

    protected override void Awake() => instance = this;

    public void OnCollisionEnter2D(Collision2D collision) => Contact(collision.GameObject, true);

    public void OnCollisionExit2D(Collision2D collision) => Contact(collision.GameObject, false);

    private void Contact(SceneObject wall, bool touching)
    {
        if (wall.CompareTag(WallHor))
        {
            isCoillisonHor = touching;
            if (touching) EngineLog.Info("碰到水平的了");
        }
        else if (wall.CompareTag(WallVer))
        {
            isCoillisonVer = touching;
            if (touching) EngineLog.Info("碰到竖直的了");
        }
    }

    public void OnTriggerEnter2D(Collider2D other) => AtExit(other);

    public void OnTriggerStay2D(Collider2D other) => AtExit(other);

    private void AtExit(Collider2D other)
    {
        if (!other.GameObject.CompareTag(ExitTag) && other.GameObject.Name != ExitName) return;
        if (GameDataManager.GetOpreationData(MazeChestPop.KeyOut)) return;
        GameDataManager.SaveOperationData(MazeChestPop.KeyOut);
        IClickNextBut();
    }

    /// <summary>The key comes out: the buttons go; when "223" closes the key takes taps and the direction buttons go.</summary>
    public void IClickNextBut()
    {
        if (ResetBtn != null) ResetBtn.SetActive(false);
        if (NextBtn != null) NextBtn.SetActive(false);
        Window_Chat.ChargeStartChat(KeyChat, true);
        // Attached even when "223" was watched: the next dialogue to close then runs it.
        Window_Chat.SetFinishCallBack(() =>
        {
            if (m_Key != null) m_Key.RaycastTarget = true;
            if (m_MyMove != null) m_MyMove.SetActive(false);
        });
        UiFade.To(m_Key, 1f);
    }

    /// <summary>The paid skip: below its price the not-enough-gold box; otherwise the key comes out for gold.</summary>
    public void ICostGold()
    {
        BraskoSounds.Effect(SoundName.button);
        if (!PaidSkip.TryPay(GameDataManager.breakGold[3])) return;
        UiFade.To(StarKey, 0f);
        IClickNextBut();
        GameDataManager.SaveOperationData(MazeChestPop.Paid);
    }
}
