using Engine;
using GameContent;
using Mir = global::Mirelund;
using R = GameContent.RiceFieldLocks;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The rice field's games on the road, played where their stand-ins stood: the sheep chase by its ten swipes, then the
/// sheep shearing with the scissors (stops timed from the pointer's angle on screen) for the coloured wool; the rabbit
/// warren with the lever from the garbage heap, by its route, and its box's necklace and axle.
/// </summary>
public abstract partial class MirelundRoute
{
    /// <summary>Opens and solves the rice field's close-up for <paramref name="operation"/>; false for any other operation.</summary>
    private bool SolveRiceField(string panel, string operation)
    {
        switch (operation)
        {
            case nameof(Mir.M1RFCatchSheepLock):
                RoadChase(panel);
                RoadShearing(panel);
                break;
            case nameof(Mir.M1RFRabbitHoleLock): RoadWarren(panel); break;
            default: return false;
        }
        return true;
    }

    private void WaitClue()
    {
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 8);
        Play.Wait(0.4);
    }

    protected void RoadChase(string panel)
    {
        const string name = nameof(Mir.M1RFCatchSheepLock);
        OpenPop(panel, name);
        var chase = PopLock<Mir.M1RFCatchSheepLock>(name)!;
        if (Store("Mirelund_Mission1").GetValueOrDefault(name + Mir.M1RFCatchSheepLock.RandomIndexSuffix) is not ("0" or "1" or "2"))
            throw new InvalidOperationException("The chase saved no layout number.");
        foreach (int direction in Games.Mirelund.Chapter1.SheepGridTests.Solution)
        {
            var by = direction switch { Mir.SheepGrid.Up => new Vector2(0, 20), Mir.SheepGrid.Down => new Vector2(0, -20), Mir.SheepGrid.Left => new Vector2(-20, 0), _ => new Vector2(20, 0) };
            Play.Ui.DragBy(Pop(name) + "/" + R.Field, by);
            Play.WaitUntil(() => !chase.m_IsMove, "the chase's move ends", 10);
        }
        WaitSolved(name);
        Play.WaitUntil(() => !Shows(Pop(name)), "the chase closes", 5);
        WaitClue();
    }

    // Three sheep, each stopped within 3 degrees of its mark; the last one's dialogue, then the wool.
    private void RoadShearing(string panel)
    {
        const string name = R.ShearingOperation;
        ChooseInBag(R.Scissors);
        OpenPop(panel, name);
        var shear = PopLock<Mir.M1RFSheepShearingLock>(name)!;
        float Turned(string part) => SceneObject.Find(Pop(name) + "/" + R.Window + "/" + part)!.Transform.LocalRotationZ;
        for (int sheep = 0; sheep < R.SheepToShear; sheep++)
        {
            Tap(Pop(name) + "/" + R.Sheep(sheep));
            Play.Wait(1.1);
            if (shear.m_SwingDir == Mir.SwingDir.NONE) throw new InvalidOperationException("Sheep " + sheep + " tapped with the scissors: the pointer does not swing.");
            Play.WaitUntil(() => Math.Abs(Turned(R.Pointer) - Turned(R.Target)) < 3, "the pointer on the mark", 10);
            Tap(Pop(name) + "/" + R.Window + "/" + R.Stop);
            Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(R.ShearSheep(sheep)) == "1", "sheep " + sheep + " shorn", 10);
            if (sheep < R.SheepToShear - 1) Play.WaitUntil(() => !Shows(Pop(name) + "/" + R.Window), "the window shut", 5);
        }
        Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == Mir.M1RFSheepShearingLock.BarberChat, "the shorn sheep's dialogue", 10);
        TapChatThrough();
        WaitSolved(name);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(R.ColorWool) && !Shows(Pop(name)), "the coloured wool in the bag, the close-up shut", 8);
        if (shear.m_CurrIndex != 0) throw new InvalidOperationException("The shearing's difficulty did not wrap after three sheep.");
    }

    // The lever from the garbage heap, the route with the lever chosen before the switch, the goal, the box twice.
    private void RoadWarren(string panel)
    {
        const string name = nameof(Mir.M1RFRabbitHoleLock);
        Into(panel, S.GarbageHeap);
        TakeSpot(S.GarbageHeap, R.GetLever);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(R.Lever), "the lever in the bag", 5);
        BackTo(S.GarbageHeap, panel);
        OpenPop(panel, name);
        var warren = PopLock<Mir.M1RFRabbitHoleLock>(name)!;
        for (int step = 0; step < R.WarrenRoute.Length; step++)
        {
            if (step == R.RouteSwitchStep)
            {
                ChooseInBag(R.Lever);
            }
            Tap(Pop(name) + "/" + R.WarrenButtons[R.WarrenRoute[step]]);
            Play.Wait(0.1);
            Play.WaitUntil(() => !warren.m_IsActon, "the cat's move ends", 10);
            if (step == R.RouteSwitchStep) Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(R.UseLever) == "1", "the switch thrown", 5);
        }
        WaitSolved(name);
        Play.Wait(1.5);
        foreach (var item in new[] { R.Necklace, R.Axle })
        {
            Play.WaitUntilTappable(Pop(name) + "/" + R.Box, 5);
            Tap(Pop(name) + "/" + R.Box);
            Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(item), item + " in the bag", 6);
            Play.Wait(0.8);
        }
        ClosePop(name);
        WaitClue();
    }
}
