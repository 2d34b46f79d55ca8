namespace Veskaro;

/// <summary>The chapter's end film: the HUD stays hidden at its close, the film moves on to chapter 7 itself.</summary>
public class ParkEnd6 : FilmPop
{
    protected override SoundName FilmMusic => SoundName.p6_P2OverBg;

    protected override bool KeepsUiHidden => true;
}
