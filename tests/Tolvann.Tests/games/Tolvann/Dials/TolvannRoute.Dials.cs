using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Dials": the lamp box's gear fitted and its wheels turned to "444", the slider box's sliders moved to its answer, and the pieces inside taken.</summary>
public abstract partial class TolvannRoute
{
    public static string DialPart(string item, string path) => ItemCloseUp(item) + "/" + path;

    protected static Tv.M7LampBox LampBoxLock => SceneObject.Find(ItemCloseUp(TolvannStory.LampBox))!.GetComponent<Tv.M7LampBox>()!;

    protected static Tv.M1Box SliderBoxLock => SceneObject.Find(ItemCloseUp(TolvannStory.SliderBox))!.GetComponent<Tv.M1Box>()!;

    /// <summary>The gear chosen and fitted in the open lamp box.</summary>
    protected StepScript FitGear(StepScript script) => script
        .Step("Dials: choose the gear", () => ChooseInBag(TolvannStory.Gear))
        .Step("Dials: fit it", () => { Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.GearPlace)); Play.Wait(1.2); });

    /// <summary>Wheel <paramref name="wheel"/> of the lamp box pressed <paramref name="times"/> times.</summary>
    protected void PressWheel(int wheel, int times)
    {
        for (int k = 0; k < times; k++) Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.Wheel + wheel));
    }

    /// <summary>Slider <paramref name="slider"/> of the slider box moved on <paramref name="times"/> times.</summary>
    protected void PressSlider(int slider, int times)
    {
        for (int k = 0; k < times; k++) Tap(DialPart(TolvannStory.SliderBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.SliderButton + slider));
    }
}
