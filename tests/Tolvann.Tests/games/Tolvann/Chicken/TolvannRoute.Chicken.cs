using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Chicken": in the farmyard the bean powder put down sends the chicken to peck, and the shovel digs both ground spots.</summary>
public abstract partial class TolvannRoute
{
    public static string InFarmyard(string path) => InScene(Tv.MissionName.Mission3, path);

    protected static Tv.Mission3 Farmyard => SceneObject.Find(Scene(Tv.MissionName.Mission3))!.GetComponent<Tv.Mission3>()!;

    protected static Tv.ChickenControl TheChicken => Farmyard.m_Chicken!;

    /// <summary>The chicken's place in its yard.</summary>
    protected static Vector2 ChickenAt => TheChicken.Transform.AnchoredPosition;

    /// <summary>The powder chosen and put down, and the chicken's walk to it waited for.</summary>
    protected StepScript LayPowder(StepScript script) => script
        .Step("Chicken: put the powder down", () => UseOn(TolvannStory.BeanPowder, InFarmyard(TolvannStory.LayBeanPowder)))
        .Step("Chicken: the chicken walks to the powder", () => Play.WaitUntil(() => TheChicken.IsEating && TheChicken.Transform.PlayingTweenCount() == 0, "the chicken pecking", 3));

    /// <summary>Both ground spots dug, each find waited for in the bag.</summary>
    protected StepScript DigBoth(StepScript script) => script
        .Step("Chicken: dig the first ground", () => Tap(InFarmyard(TolvannStory.DigGround1)))
        .Step("Chicken: the chess piece", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.WhiteChess), "the white chess piece in the bag", 3))
        .Step("Chicken: dig the second ground", () => Tap(InFarmyard(TolvannStory.DigGround2)))
        .Step("Chicken: the broom's hook", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.BroomHook), "the broom's hook in the bag", 3));
}
