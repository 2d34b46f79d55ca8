using Engine;

namespace Scrpts.Game01;

/// <summary>The last room's way on: it takes taps from its first frame once the board lies across the gap ("Putboard").</summary>
public class ToM4Ray : Behaviour
{
    public const string Flag = "Putboard";

    public Image? ToM4;

    protected override void Start()
    {
        if (GameDataManager.GetOpreationData(Flag)) QuellinPlay.Tappable(ToM4, true);
    }
}
