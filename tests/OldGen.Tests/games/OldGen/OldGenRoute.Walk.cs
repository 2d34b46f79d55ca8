using Engine;
namespace Game.Tests.Games.OldGen;

/// <summary>The leg "Walk": through the rooms' doors in order.</summary>
public abstract partial class OldGenRoute
{
    /// <summary>Through the doors from room <paramref name="from"/> to room <paramref name="to"/>, each room waited for with the door tappable.</summary>
    protected StepScript Walk(StepScript script, OldGenCopy copy, int from, int to)
    {
        for (int room = from; room < to; room++)
        {
            var (here, next) = (room, room + 1);
            script.Step($"Walk: talk through the opening of room {here}", () => TalkThrough(copy))
                .Step($"Walk: open the door of room {here}", () => OpenDoor(copy, here))
                .Step($"Walk: tap the door of room {here}", () =>
                {
                    var wayOut = UnlockDoor(copy, here);
                    TapWhenReachable(copy.Door(here));
                    if (wayOut is not null) TapWhenReachable(wayOut);
                })
                .Step($"Walk: wait for room {next}", () => Play.WaitUntil(() => Current(copy) == next, $"{copy} room {next}", 5));
        }
        return script;
    }

    /// <summary>The last room's door: the copy's ending follows.</summary>
    protected StepScript LastDoor(StepScript script, OldGenCopy copy) =>
        script.Step("Walk: talk through the opening of room 10", () => TalkThrough(copy))
            .Step("Walk: open the door of room 10", () => OpenDoor(copy, 10))
            .Step("Walk: tap the door of room 10", () =>
            {
                UnlockDoor(copy, 10);
                TapWhenReachable(copy.Door(10));
            })
            .Step("Walk: the ending's words", () =>
            {
                // ZFQ7's ending speaks once its picture and figure have faded in.
                Play.Wait(copy == OldGenCopy.Zfq7 ? ZFQ7.ME10_End.FadeSeconds + 0.2 : 0.2);
                TalkThrough(copy);
            });

    /// <summary>What a room's door needs before it leads on: ZFQ7's are opened as its route says; KWPT's lead on at once.</summary>
    private void OpenDoor(OldGenCopy copy, int room)
    {
        if (copy == OldGenCopy.Zfq7) ZfqOpenDoor(room);
    }

    private void TapWhenReachable(string path)
    {
        Play.WaitUntil(() => !Covered(path), path + " tappable", 5);
        Tap(path);
    }
}
