namespace Veskaro;

/// <summary>The chapter's end film (in both rooms 3): the HUD stays hidden at its close, the film moves on to chapter 6 itself.</summary>
public class ParkLevel5AnimEnd : FilmPop
{
    protected override SoundName FilmMusic => SoundName.p5_p2AnimBg;

    protected override bool KeepsUiHidden => true;
}
