namespace Scrpts.Game01;

/// <summary>The crash scene's root: its opening is <see cref="BeginGame"/>'s, so it opens as any mission does.</summary>
public class Mission1 : MissionBase
{
    public override void Open() => base.Open();
}
