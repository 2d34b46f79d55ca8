using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Dials": the boxes and blocks found in their scenes, the lamp box's gear fitted and its
/// wheels turned to "444", the slider box's and the abacus's sliders moved to their answers (the
/// abacus's painting taken away by its blocks first), the table box's dials, the shrine's compass,
/// and the pieces inside taken.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string DialPart(string item, string path) => ItemCloseUp(item) + "/" + path;

    public const string CompassPop = ClosedUp + "/" + TolvannDialLocks.CompassPop;

    protected static Tv.M7LampBox LampBoxLock => SceneObject.Find(ItemCloseUp(TolvannStory.LampBox))!.GetComponent<Tv.M7LampBox>()!;

    protected static Tv.M1Box SliderBoxLock => SceneObject.Find(ItemCloseUp(TolvannStory.SliderBox))!.GetComponent<Tv.M1Box>()!;

    protected static Tv.M6TableBox AbacusLock => SceneObject.Find(ItemCloseUp(TolvannStory.TableBox))!.GetComponent<Tv.M6TableBox>()!;

    protected static Tv.M7TableBox TableBoxLock => SceneObject.Find(ItemCloseUp(TolvannStory.CourtyardTableBox))!.GetComponent<Tv.M7TableBox>()!;

    protected static Tv.Pop4_Compass CompassLock => SceneObject.Find(CompassPop)!.GetComponent<Tv.Pop4_Compass>()!;

    /// <summary>The bedroom's tutorial and painting behind the player (as the script "tolvann" seeds them).</summary>
    public static readonly (string Key, int Value)[] BedroomSeen = [("WatchChat3", 1), ("WatchChat4", 1), ("WatchChat45", 1), (Tv.Mission1.Keys.DrawPaint, 1), ("WatchChat5", 1), ("WatchChat11", 1)];

    /// <summary>Starts (the bedroom's tutorial done) in <paramref name="scene"/> at <paramref name="chapter"/> with <paramref name="bag"/>, its first words played out.</summary>
    protected StepScript EnterScene(Tv.MissionName scene, int chapter, IEnumerable<string> bag, params (string Key, int Value)[] more)
    {
        Seed(missions: [("LastScene", (int)scene), ("ChapterIndex", chapter), .. BedroomSeen, .. CourtyardSeen, .. more],
            purchases: Tv.Mission1.Tutorial.SelectMany(r => r.Guides).Select(g => g.Name).Distinct(), bag: bag);
        return Enter(Download()).Step("Dials: the scene's words", () => { WaitForCovers(); TalkUntil(() => !Shows(Chat)); });
    }

    /// <summary>The rainy courtyard at chapter 5, every card before it behind the player, with the lamp box and the gear in the bag.</summary>
    protected void SeedLampBox() =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 5), .. CourtyardSeen, ("WatchCh3", 1), ("WatchCh4", 1), ("WatchCh5", 1)], bag: [TolvannStory.LampBox, TolvannStory.Gear]);

    /// <summary>A spot of the scene tapped and its item flown into the bag.</summary>
    protected void TakeFrom(Tv.MissionName scene, string spot)
    {
        Tap(InScene(scene, spot));
        Play.Wait(1.2);
    }

    /// <summary>The gear chosen and fitted in the open lamp box.</summary>
    protected StepScript FitGear(StepScript script) => script
        .Step("Dials: choose the gear", () => ChooseInBag(TolvannStory.Gear))
        .Step("Dials: fit it", () => { Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.GearPlace)); Play.Wait(1.2); });

    /// <summary>Wheel <paramref name="wheel"/> of the lamp box pressed <paramref name="times"/> times.</summary>
    protected void PressWheel(int wheel, int times)
    {
        for (int k = 0; k < times; k++) Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.Wheel + wheel));
    }

    /// <summary>Slider <paramref name="slider"/> of a slider box (<paramref name="box"/>) moved on <paramref name="times"/> times.</summary>
    protected void PressSlider(int slider, int times, string box = TolvannStory.SliderBox)
    {
        for (int k = 0; k < times; k++) Tap(DialPart(box, TolvannDialLocks.Closed + "/" + TolvannDialLocks.SliderButton + slider));
    }

    /// <summary>A gap of the abacus's painting tapped, with <paramref name="block"/> chosen first unless null.</summary>
    protected void LayBlock(int slot, string? block)
    {
        if (block != null) ChooseInBag(block);
        Tap(DialPart(TolvannStory.TableBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.Painting + "/" + TolvannDialLocks.BlockSlot + slot));
    }
}
