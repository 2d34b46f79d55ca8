using Engine;
using R = Scrpts.Game01.QuellinRoad.M7;

namespace Scrpts.Game01;

/// <summary>Mission 7's remarks: the cabinet, the rocks, the shoes and the door; the gears of its locks and the dig at the threshold; the blasted rock.</summary>
public class M7ShowTop : SceneScript
{
    public const string Broken = "BrokenStone";

    protected override void OnEnable()
    {
        Effect(SoundName.footSteps);
        if (!Has(M7MakeExplosive.Flag)) return;
        // The rubble lies in a close-up that is still hidden: looked up in the scene, hidden objects included.
        QuellinPlay.Shown(GameObject.GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.GameObject.Name == Broken), true);
    }

    [Bindable] public void M7BtnTop1() => Notice("2020");

    [Bindable] public void M7BtnTop2() => Notice("2021");

    [Bindable] public void M7BtnTop3() => Notice("2022");

    [Bindable] public void M7BtnTop2056() => Notice("2056");

    [Bindable] public void M7FirstOpenStone1() => Save("M7FirstOpenStone1");

    [Bindable]
    public void OpenSound()
    {
        if (Has(R.LeftLock)) Effect(SoundName.gear);
    }

    [Bindable]
    public void OpenSound1()
    {
        if (Has(R.RightLock)) Effect(SoundName.gear);
    }

    [Bindable]
    public void Shovel()
    {
        if (Has(R.Threshold)) Effect(SoundName.Hedug);
    }
}
