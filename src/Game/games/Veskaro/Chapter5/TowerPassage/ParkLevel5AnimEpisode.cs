namespace Veskaro;

/// <summary>The film at the end of part 1, behind the ninth-floor door.</summary>
public class ParkLevel5AnimEpisode : FilmPop
{
    protected override SoundName FilmMusic => SoundName.p5_p1AnimBg;
}
