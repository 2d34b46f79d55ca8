/*
 * Answers mission 3's taps with notices, effects and dialogue "46", several of them only once the
 * matching step is saved. OnEnable brings the ghost, the exit and the pipe flag in line with the
 * save and the bag.
 */
using Engine;
using R = Scrpts.Game01.QuellinRoad.M3;

namespace Scrpts.Game01;

/// <summary>Mission 3's remarks: the pump, the water, the board, the banks, the hut's sign and the stars' rock; the ghost gone once the bridge stands.</summary>
public class M3ShowTop : SceneScript
{
    public const string PipeFlag = "GetM3WaterPipe";

    public SceneObject? Ghost;
    public Image? ToM4;

    protected override void OnEnable()
    {
        Effect(SoundName.footSteps);
        if (Has(R.Bridge))
        {
            if (Ghost != null) Ghost.SetActive(false);
            // GoM4Chat sets this on the live image alone, so entry repeats it from the saved
            // bridge flag.
            QuellinPlay.Tappable(ToM4, true);
        }
        // The bag is read only on enable, so a pipe gained during the visit is recorded at the
        // next one.
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.hasItemByName(R.Pipe)) Save(PipeFlag);
    }

    [Bindable]
    public void DrawM3Water()
    {
        if (!Has(R.PutPipe)) return;
        Effect(SoundName.waterPumping);
        Chat("46");
    }

    [Bindable]
    public void FetchM3Water()
    {
        if (Has(R.GetWater)) Effect(SoundName.fetchWater);
    }

    [Bindable]
    public void GetM2Board()
    {
        if (Has(R.GetBoard)) Effect(SoundName.knockOnWood);
    }

    [Bindable] public void M3BtnTop1() => Notice("2006");

    [Bindable] public void M3BtnTop2038() => Notice("2038");

    [Bindable]
    public void M3BtnTopDagger()
    {
        if (!Has(R.Stars)) Notice("2007");
    }

    [Bindable] public void M3BtnTop2040() => Notice("2040");
}
