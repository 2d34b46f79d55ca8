using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The washroom's swap puzzle: a row of digit tiles, each showing its digit in a child label
/// "numberText", rearranged two at a time until the row equals the key. Unlike the shared swap
/// lock the row starts from the template's digits and is tested after every tap, so a start equal
/// to the key opens on its first tap. The close-up cannot be closed unsolved: the mission manager
/// calls <see cref="PopBaseShake"/> instead.
/// </summary>
public class InletToothbrushLock : LockBase
{
    public InletSwapPuzzle m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>The pop-up's open, then the washroom's first remark.</summary>
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat("10005", null, true);
    }

    /// <summary>Asked to close while unsolved.</summary>
    public override void PopBaseShake() => Window_Chat.ChargeStartChatNoSave("10052");

    /// <summary>The towel rack: a short shake of the screen without its sound, then a remark a second later.</summary>
    [Bindable]
    public void OnClickTowelRack()
    {
        var canvas = CopyServices.Shared.Root;
        // The root canvas's own shake plays its sound; this one is silent.
        if (canvas != null && canvas.m_cameraShake != null) canvas.m_cameraShake.shake = 0.6f;
        var routines = CopyServices.Shared.Coroutines;
        if (routines == null) Window_Chat.ChargeStartChatNoSave("10054");
        else routines.DelayStart(1f, () => Window_Chat.ChargeStartChatNoSave("10054"));
    }
}

/// <summary>The digits of <see cref="InletToothbrushLock"/>: the key, the current row, its start and the selected tile.</summary>
[Serializable]
public class InletSwapPuzzle : LockPuzzle
{
    /// <summary>The tint of the selected tile: 100/255 grey.</summary>
    public static readonly Color Picked = new(100 / 255f, 100 / 255f, 100 / 255f, 1f);

    public const string NumberText = "numberText";

    public int[] m_Key = [];

    /// <summary>The current arrangement, starting as the template's digits.</summary>
    public int[] m_MyKey = [];

    /// <summary>The selected tile; -1: none.</summary>
    public int chooseIndex = -1;

    /// <summary>The starting digits, which a reset restores.</summary>
    public int[] m_initKey = [];

    public override void BeforeWiring(MiddleLock puzzle)
    {
        chooseIndex = -1;
        Show(puzzle, m_MyKey);
        m_initKey = [.. m_MyKey];
    }

    public override void BeforeSolvedLook(MiddleLock puzzle) => Show(puzzle, m_Key);

    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Swap);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            SelectLock.Tint(puzzle, index, Picked);
        }
        else
        {
            (m_MyKey[chooseIndex], m_MyKey[index]) = (m_MyKey[index], m_MyKey[chooseIndex]);
            SelectLock.Tint(puzzle, chooseIndex, Color.White);
            chooseIndex = -1;
            Show(puzzle, m_MyKey);
        }
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) puzzle.Host.LockOpen();
    }

    public override void BeforeSolve(MiddleLock puzzle)
    {
        ClearSelection(puzzle);
        Show(puzzle, m_Key);
    }

    public override void Reset(MiddleLock puzzle)
    {
        ClearSelection(puzzle);
        m_MyKey = [.. m_initKey];
        Show(puzzle, m_MyKey);
    }

    private void ClearSelection(MiddleLock puzzle)
    {
        if (chooseIndex >= 0) SelectLock.Tint(puzzle, chooseIndex, Color.White);
        chooseIndex = -1;
    }

    private static void Show(MiddleLock puzzle, int[] digits)
    {
        for (int i = 0; i < puzzle.m_Triggers.Length && i < digits.Length; i++)
        {
            var trigger = puzzle.m_Triggers[i];
            var label = trigger == null ? null : trigger.Transform.Find(NumberText);
            var text = label == null ? null : label.GetComponent<Text>();
            if (text != null) text.Content = digits[i].ToString(CultureInfo.InvariantCulture);
        }
    }
}
