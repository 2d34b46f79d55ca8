using Engine;

namespace ZFQ7;

/// <summary>
/// The bank hall: the wall's clue, the door's key lock, the lights' pulse, and the exit, which
/// once the open door shows (alpha from 0.1) starts the ending, made outside the close-up list.
/// </summary>
public class Mission10 : MissionBase
{
    public SceneObject? m_DoorLockGo;

    /// <summary>The ending's template.</summary>
    public SceneObject? m_MeEnd;

    public Image?[] m_LightImages = [];

    public Sprite? m_TipSprite;

    public Image? m_DoorOpenImage;

    /// <summary>The open door's tap area, woken by the key lock.</summary>
    public Image? m_DoorOpenTrigger;

    public const float DoorShown = 0.1f;

    [NonSerialized] private bool _lit;

    protected override void OnEnable()
    {
        if (_lit) return;
        _lit = true;
        foreach (var light in m_LightImages) ZfqItems.Pulse(light, 0f, 1f);
    }

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "10");
    }

    [Bindable]
    public void Btn_OpenTip()
    {
        SetOperData("10_1004");
        ZfqItems.Tip(m_TipSprite, null);
    }

    [Bindable] public void Btn_OpenDoorLock() => ZfqItems.Open(m_DoorLockGo, this);

    [Bindable]
    public void Btn_GoNexe()
    {
        if (ZfqItems.Alpha(m_DoorOpenImage) < DoorShown)
        {
            ZfqItems.ShowTop("T1015");
            return;
        }
        SetOperData("10_1009");
        var root = CopyServices.Shared.Root;
        if (root == null || m_MeEnd == null) return;
        var end = EngineObject.Instantiate(m_MeEnd, root.m_MissionExtendsPanel, keepWorld: false);
        var ending = end.GetComponent<MissionExtendsBase>();
        if (ending != null) ending.Init(this, m_MeEnd.Name, false, null);
    }
}
