using Engine;

namespace Veskaro;

/// <summary>Scene 53, the dirty room: two flies circle in an endless loop, each facing the way it flies; its remark once per save.</summary>
public class VkDirtyRoom : MissionBase
{
    /// <summary>Each leg of the flight.</summary>
    public const float LegSeconds = 2f;

    /// <summary>The two flies' stops: fly 0 at its first and second, fly 1 at its first and second.</summary>
    public static readonly Vector2[] Stops = [new(-117, -37), new(-232, -86), new(188, 23), new(318, 42)];

    public Image?[] m_flyImage = [];

    [NonSerialized] public Sequence? seq;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        FlyAction();
    }

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter6.DirtyRoomChat);
    }

    public void FlyAction()
    {
        seq?.Kill();
        if (m_flyImage.Length < 2 || m_flyImage[0] is not Image one || m_flyImage[1] is not Image two) return;
        Transform a = one.Transform, b = two.Transform;
        seq = new Sequence()
            .ThenCall(() => (a.LocalScale, b.LocalScale) = (new Vector3(1, 1, 1), new Vector3(-1, 1, 1)))
            .Then(a.AnchorMoveTo(Stops[0], LegSeconds)).With(b.AnchorMoveTo(Stops[2], LegSeconds))
            .ThenCall(() => (a.LocalScale, b.LocalScale) = (new Vector3(-1, 1, 1), new Vector3(1, 1, 1)))
            .Then(a.AnchorMoveTo(Stops[1], LegSeconds)).With(b.AnchorMoveTo(Stops[3], LegSeconds))
            .Looped(-1).WithTarget(Transform);
    }
}
