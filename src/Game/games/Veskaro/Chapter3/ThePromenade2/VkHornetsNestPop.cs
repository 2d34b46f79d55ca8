using Engine;

namespace Veskaro;

/// <summary>
/// The hornets' nest's close-up: a bee flies to and fro over it (to (3, -14) in 2 s, mirrored,
/// to (-200, -140) in 2 s, endlessly); opened between the first and the second insecticide it
/// plays the hornets' remark (once).
/// </summary>
public class VkHornetsNestPop : BagPopBase
{
    public static readonly Vector2 NestPoint = new(3, -14), FarPoint = new(-200, -140);
    public const float FlightSeconds = 2f;

    public Image? m_beeImage;

    [NonSerialized] public Sequence? seq;

    protected override void Start() => BeeAction();

    public void BeeAction()
    {
        if (seq is { IsAlive: true }) seq.Kill();
        seq = null;
        if (m_beeImage == null) return;
        var bee = m_beeImage.Transform;
        seq = new Sequence()
            .ThenCall(() => bee.LocalScale = new Vector3(1, 1, 1))
            .Then(bee.AnchorMoveTo(NestPoint, FlightSeconds))
            .ThenCall(() => bee.LocalScale = new Vector3(-1, 1, 1))
            .Then(bee.AnchorMoveTo(FarPoint, FlightSeconds))
            .Looped(Tween.Endless);
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(VkKeys.Chapter3.FirstInsecticide) && !GameDataManager.GetOperationData(VkKeys.Chapter3.SecondInsecticide))
            Window_Chat.ChargeStartChat(VkKeys.Chapter3.HornetsChat);
    }
}
