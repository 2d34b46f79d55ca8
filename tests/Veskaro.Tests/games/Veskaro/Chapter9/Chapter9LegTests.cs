using Engine;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion by night played from the seed at the end of chapter 8 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter9LegTests : Chapter9Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void The_chapter_plays_from_the_night_mansion_door_into_chapter_10()
    {
        Seed("veskaro-chapter9");
        PlayChapter9(Continue(TitleReady(), M.VkNightMansionDoor))
            .Check("no error line", Errors, [])
            .Run();
    }
}
