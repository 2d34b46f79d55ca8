using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// Mission 10's water measuring: cups of 10, 7 and 3 units, the big one full. A tap lifts a cup;
/// a tap on another pours the lifted one into it as far as it has room; a tap on the lifted one
/// puts it down. A cup holding 5 gives "M1050mlwater" once. After a play solve the lock counts as
/// solved, so the skip and reset are no longer offered and a skip gives nothing twice.
/// </summary>
public class GetWater : LockBase
{
    public const int Big = 0, Medium = 1, Small = 2, Goal = 5;
    public const string Reward = "M1050mlwater", SolvedFlag = "PCM10GetRightWater", DoneFlag = "M10GetRightWater", DoneDialogue = "277";

    public static readonly ImmutableArray<int> Capacity = [10, 7, 3];
    public static readonly ImmutableArray<int> StartWater = [10, 0, 0];

    /// <summary>Each cup's place at rest and lifted.</summary>
    public static readonly ImmutableArray<Vector2> Resting = [new(-177.46f, 24.05f), new(23.65f, -7.55f), new(210.57f, -27.33f)];
    public static readonly ImmutableArray<Vector2> Lifted = [new(-177.46f, 64.05f), new(23.65f, 33.5f), new(210.57f, 12.7f)];

    /// <summary>The water picture's size in each cup by units.</summary>
    public static readonly ImmutableArray<ImmutableArray<Vector2>> Levels =
    [
        [new(102.69f, 0), new(102.69f, 41.1f), new(113, 50.7f), new(113, 64.4f), new(113, 73.5f), new(113, 82.76f), new(113, 93.6f), new(113, 107.8f), new(113, 118.58f), new(113, 127.3f), new(113, 140.1f)],
        [new(102.69f, 0), new(102.69f, 31.1f), new(102.69f, 51.27f), new(102.69f, 65.41f), new(102.69f, 78.8f), new(102.69f, 95.4f), new(102.69f, 109.88f), new(102.69f, 121.9f)],
        [new(68.63f, 0), new(68.63f, 37.1f), new(68.63f, 55.3f), new(68.63f, 72.9f)],
    ];

    /// <summary>The amounts after pouring cup <paramref name="from"/> into cup <paramref name="to"/>: as much as the target has room for.</summary>
    public static int[] Pour(int from, int to, IReadOnlyList<int> amounts)
    {
        int[] after = [.. amounts];
        int moved = Math.Min(after[from], Capacity[to] - after[to]);
        after[from] -= moved;
        after[to] += moved;
        return after;
    }

    public Image? BigCup, MediumCup, SmallCup;
    public Image? m_BigCupWater, m_MediumWater, m_SmallWater;
    [NonSerialized] public int BigCupWater = StartWater[Big], MediumWater = StartWater[Medium], SmallWater = StartWater[Small];
    [NonSerialized] public bool IsTakeOnBig, IsTakeOnMedium, IsTakeOnSmall;

    /// <summary>The reward was given in this instantiation.</summary>
    [NonSerialized] public bool Rewarded;

    public int[] Amounts => [BigCupWater, MediumWater, SmallWater];

    private Image?[] Cups => [BigCup, MediumCup, SmallCup];
    private Image?[] Waters => [m_BigCupWater, m_MediumWater, m_SmallWater];

    /// <summary>The lifted cup; -1 when none is.</summary>
    public int LiftedCup => IsTakeOnBig ? Big : IsTakeOnMedium ? Medium : IsTakeOnSmall ? Small : -1;

    [Bindable] public void IColickBig() => TapCup(Big);
    [Bindable] public void IColickMedium() => TapCup(Medium);
    [Bindable] public void IColickSmall() => TapCup(Small);

    private void TapCup(int cup)
    {
        int lifted = LiftedCup;
        if (lifted == cup) SetLifted(cup, false);
        else if (lifted >= 0)
        {
            SetLifted(lifted, false);
            if (Amounts[lifted] > 0) BraskoSounds.Effect(SoundName.PourWater1);
            (BigCupWater, MediumWater, SmallWater) = Unpack(Pour(lifted, cup, Amounts));
        }
        else SetLifted(cup, true);
        ShowWater();
    }

    private static (int, int, int) Unpack(IReadOnlyList<int> a) => (a[0], a[1], a[2]);

    private void SetLifted(int cup, bool lifted)
    {
        switch (cup)
        {
            case Big: IsTakeOnBig = lifted; break;
            case Medium: IsTakeOnMedium = lifted; break;
            default: IsTakeOnSmall = lifted; break;
        }
        var image = Cups[cup];
        if (image != null) image.Transform.AnchoredPosition = (lifted ? Lifted : Resting)[cup];
    }

    /// <summary>The three levels redrawn; a cup holding 5 solves the puzzle.</summary>
    public void ShowWater()
    {
        var amounts = Amounts;
        for (int i = 0; i < 3; i++) SetLevel(i, amounts[i]);
        if (!Rewarded && amounts.Contains(Goal)) GetRightWater();
    }

    private void SetLevel(int cup, int units)
    {
        var water = Waters[cup];
        if (water != null) water.Transform.SizeDelta = Levels[cup][Math.Clamp(units, 0, Levels[cup].Length - 1)];
    }

    /// <summary>The play solve: the reward, then the lock counts as solved so that no skip or reset is offered.</summary>
    public void GetRightWater()
    {
        GiveReward();
        m_Lock.m_LockOpend = true;
    }

    private void GiveReward()
    {
        Rewarded = true;
        var bag = Bag();
        if (bag != null) bag.GetItem(GameDataManager.GetItemInfo(Reward), Floating: true, SaveData: true);
        foreach (var cup in Cups) if (cup != null) cup.RaycastTarget = false;
        GameDataManager.SaveOperationData(SolvedFlag);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null && missions.IsTopPop(this)) missions.ClosePop();
    }

    /// <summary>The paid skip: the big cup shows 5 and the reward follows unless given already, then the lock's own success path.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        if (!Rewarded)
        {
            SetLevel(Big, Goal);
            GiveReward();
        }
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset() => ResetWater();

    /// <summary>Back to 10, 0, 0 with every cup down.</summary>
    public void ResetWater()
    {
        (BigCupWater, MediumWater, SmallWater) = Unpack(StartWater);
        for (int i = 0; i < 3; i++)
        {
            SetLifted(i, false);
            SetLevel(i, StartWater[i]);
        }
    }

    /// <summary>Once the measured water is in the pan the cups no longer open: "277" every time.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        if (GameDataManager.GetOpreationData(DoneFlag))
        {
            Window_Chat.ChargeStartChat(DoneDialogue, false);
            return;
        }
        base.Btn_Open();
    }
}
