using Engine;

namespace Scrpts.Game01;

/// <summary>Mission 4's remarks and first looks; once the crank has run, the stone lies dropped and the engine takes no taps.</summary>
public class M4ShopTop : SceneScript
{
    /// <summary>Where the stone lies once dropped from the well.</summary>
    public static readonly Vector3 StoneDown = new(-442, 13, 0);

    public Transform? DownStone;
    public Image? BtnEngine;

    protected override void Start()
    {
        if (!Has(QuellinRoad.M4.UseRocker)) return;
        if (DownStone != null) DownStone.LocalPosition = StoneDown;
        QuellinPlay.Tappable(BtnEngine, false);
    }

    protected override void OnEnable() => Effect(SoundName.footSteps);

    [Bindable] public void M4BtnTop1() => Notice("2011");

    [Bindable] public void M4BtnTop4() => Notice("2014");

    [Bindable] public void M4FirstOpenDoor() => Once("M4FirstOpenDoor", () => Chat("29"));

    [Bindable] public void M4FirstOpenWell() => Once("M4FirstOpenWell", () => Chat("31"));
}
