using Engine;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The ward's bedside grid and the straw house's puzzles on the road, played as the player meets
/// them: the grid filled from the pad from its stored solution, closed half-filled and reopened;
/// the wool put on the loom (given into the bag here until the sheep shearing stands on the road),
/// the loom's lights repeated with one wrong answer; the second loom's cloths repeated; the cabinet
/// turned home; the fan's digits dialled on the sheepfold gate.
/// </summary>
public abstract partial class MirelundRoute
{
    /// <summary>Solves the grid or the loom behind <paramref name="operation"/>; false for any other operation.</summary>
    private bool SolveStrawHouse(string panel, string operation)
    {
        switch (operation)
        {
            case nameof(Mir.M1LCBedsideTableLock): RoadSudoku(panel); break;
            case nameof(Mir.M1SHIoomLock): RoadLoom(panel); break;
            default: return false;
        }
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 8);
        Play.Wait(0.4);
        return true;
    }

    private void RoadSudoku(string panel)
    {
        const string name = nameof(Mir.M1LCBedsideTableLock);
        OpenPop(panel, name);
        var grid = PopLock<Mir.M1LCBedsideTableLock>(name)!;
        var solution = grid.Solution;
        var open = Enumerable.Range(0, Mir.SudokuGrid.Cells).Where(c => !grid.m_NoTouchIndex.Contains(c)).ToArray();
        void Fill(IEnumerable<int> cells)
        {
            foreach (int cell in cells)
            {
                Tap(Pop(name) + "/Cell" + cell);
                Play.Wait(0.1);
                Tap(Pop(name) + "/Keyboard/Number" + solution[cell]);
                Play.Wait(0.4);
            }
        }
        Fill(open[..3]);
        ClosePop(name);
        var saved = Store("Mirelund_Mission1").GetValueOrDefault(name + "m_MyKey")?.Split(',');
        if (saved == null || open[..3].Any(c => saved[c] != solution[c].ToString(System.Globalization.CultureInfo.InvariantCulture)))
            throw new InvalidOperationException("The half-filled grid was not saved on closing.");
        OpenPop(panel, name);
        if (open[..3].Any(c => SceneObject.Find(Pop(name) + "/Cell" + c + "/Text") is not { ActiveInHierarchy: true }))
            throw new InvalidOperationException("The reopened grid does not show its three digits.");
        Fill(open[3..]);
        WaitSolved(name);
    }

    private void RoadLoom(string panel)
    {
        const string name = nameof(Mir.M1SHIoomLock);
        UseItem(panel, StrawHouseLocks.Wool, StrawHouseLocks.WoolUsed);
        Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(StrawHouseLocks.WoolUsed) == "1", "the wool on the loom", 5);
        OpenPop(panel, name);
        var loom = PopLock<Mir.M1SHIoomLock>(name)!;
        int[] Lights()
        {
            Play.WaitUntil(() => loom.Showing, "the loom's show", 6);
            var order = new List<int>();
            var lit = new bool[loom.m_JumpLine.Length];
            for (int frame = 0; frame < 400 && loom.Showing; frame++)
            {
                Play.Wait(0.05);
                for (int i = 0; i < lit.Length; i++)
                {
                    bool on = loom.m_JumpLine[i]!.Color.a > 0.9f;
                    if (on && !lit[i]) order.Add(i);
                    lit[i] = on;
                }
            }
            return [.. order];
        }
        void Repeat(IEnumerable<int> threads)
        {
            foreach (int thread in threads)
            {
                Tap(Pop(name) + "/Thread" + thread);
                Play.Wait(0.4);
            }
        }
        for (int round = 0; round < 4; round++)
        {
            var order = Lights();
            if (round == 1)
            {
                // One wrong answer: the same round again with a new order.
                Repeat([order[1], order[0], .. order[2..]]);
                order = Lights();
            }
            Repeat(order);
            Play.Wait(round < 3 ? 4.7 : 0.5);
        }
        WaitSolved(name);
    }

    /// <summary>The straw house's side puzzles: the second loom, the cabinet, the fan read, then the rice field's gate dialled.</summary>
    protected void SolveStrawHouseSides()
    {
        const string second = nameof(Mir.M1SHLoomLock), cabinet = nameof(Mir.M1SHCabinetRotateLock);
        string house = S.StrawHouse;
        OpenPop(house, second);
        var loom = PopLock<Mir.M1SHLoomLock>(second)!;
        for (int round = 0; round < 3; round++)
        {
            if (round == 0) Tap(Pop(second) + "/Btn_Start");
            Play.Wait(0.1);
            Play.WaitUntil(() => !loom.m_IsMove, "the cloths shown", 10);
            foreach (int cloth in loom.m_Key.ToArray())
            {
                Tap(Pop(second) + "/Cloth" + cloth);
                Play.Wait(1.1);
            }
        }
        WaitSolved(second);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(StrawHouseLocks.Thread), "the thread in the bag", 6);
        OpenPop(house, cabinet);
        foreach (int trigger in StrawHouseLocks.CabinetSolution)
        {
            Tap(Pop(cabinet) + "/Turn" + trigger);
            Play.Wait(0.3);
        }
        WaitSolved(cabinet);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(StrawHouseLocks.Toy), "the toy in the bag", 6);
    }

    /// <summary>The fan's pictures read in the straw house and dialled on the sheepfold gate, which then lets the sheep chase be played; ends in the rice field.</summary>
    protected void OpenSheepfold()
    {
        const string fan = nameof(Mir.M1SHFanPop);
        OpenPop(S.StrawHouse, fan);
        var pictures = PopLock<Mir.M1SHFanPop>(fan)!;
        var digits = pictures.m_FanImage.Select(i => Array.IndexOf(pictures.m_FanSprite, i!.Sprite)).ToArray();
        ClosePop(fan);
        BackTo(S.StrawHouse, S.RiceField);
        OpenPop(S.RiceField, StrawHouseLocks.Gate);
        for (int dial = 0; dial < digits.Length; dial++)
            for (int k = 0; k < digits[dial]; k++)
            {
                Tap(Pop(StrawHouseLocks.Gate) + "/Dial" + dial);
                Play.Wait(0.2);
            }
        WaitSolved(StrawHouseLocks.Gate);
    }
}
