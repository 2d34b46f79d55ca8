namespace Mirelund;

/// <summary>Chapter 3's mission: chapter 2's music names for its two parts.</summary>
public class Mission3 : MissionBase
{
    public override void Open()
    {
        base.Open();
        PlayBGM(Mission2.PartMusic(this));
    }
}
