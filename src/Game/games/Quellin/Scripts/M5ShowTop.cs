using Engine;

namespace Scrpts.Game01;

/// <summary>Mission 5's remarks: the mural, the lids, the horn, the coffin and the necklace; the taiji's 10 s turn to dialogue "45".</summary>
public class M5ShowTop : SceneScript
{
    public const string TaijiFlag = "OnlyClickM5Tj", TaijiChat = "45";

    /// <summary>The taiji turns, then the coffin opens, each this long before the next.</summary>
    public const float TaijiStepSeconds = 5f;

    protected override void OnEnable() => Effect(SoundName.footSteps);

    [Bindable] public void M5BtnTop2() => Notice("2016");

    [Bindable] public void M5BtnTop3() => Notice("2017");

    [Bindable] public void M5BtnTop5() => Notice("2005");

    [Bindable] public void M5BtnTop2042() => Notice("2042");

    [Bindable] public void M5FirstOpenCoffin() => Once("M5FirstOpenCoffin", () => Chat("34"));

    [Bindable] public void M5FirstGetNeck() => Once("M5FirstGetNeck", () => Chat("35"));

    /// <summary>The routine runs on this scene: leaving within the 10 s loses dialogue "45" (nothing depends on it).</summary>
    [Bindable]
    public void M5Chat45()
    {
        if (!Has(QuellinRoad.M5.Disks)) return;
        Once(TaijiFlag, () =>
        {
            Effect(SoundName.TaijiRotation);
            Invoke(() =>
            {
                Effect(SoundName.Openthecoffin);
                Invoke(() => Chat(TaijiChat), TaijiStepSeconds);
            }, TaijiStepSeconds);
        });
    }

    [Bindable]
    public void PlayOpenBox()
    {
        if (Has(QuellinRoad.M5.Box)) Effect(SoundName.OpentheWoodenCase);
    }
}
