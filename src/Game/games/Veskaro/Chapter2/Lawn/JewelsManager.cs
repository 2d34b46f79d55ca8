using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The jewels maze's swap: two neighbouring cells exchange their jewels, and after 0.4 s the board
/// looks for lines (<see cref="JewelsMazeManager.MatchRule"/>); a swap that made none is undone,
/// taking taps meanwhile. Found by its object's name "JewelsManager".
/// </summary>
public class JewelsManager : Behaviour
{
    public const string ObjectName = "JewelsManager";

    /// <summary>The wait after an exchange's slides start before the board is looked at.</summary>
    public const float ExchangeSeconds = 0.4f;

    private static JewelsManager? _found;

    static JewelsManager() => StaticState.OnReset(() => _found = null);

    /// <summary>The cell selected first and the cell selected second.</summary>
    [NonSerialized] public Jewel? lastSelected, currentSeleted;

    /// <summary>The running exchange is a swap back.</summary>
    [NonSerialized] public bool isReset;

    /// <summary>The swap controller, found by name on first use.</summary>
    public static JewelsManager? Find()
    {
        if (_found == null)
        {
            var found = SceneObject.Find(ObjectName);
            _found = found == null ? null : found.GetComponent<JewelsManager>();
        }
        return _found;
    }

    /// <summary>Neighbours exchange (second, first); any other pair only clears the selection.</summary>
    public void CallExchangeJewel()
    {
        if (lastSelected == null || currentSeleted == null) return;
        if (IsConnected(lastSelected, currentSeleted)) StartRoutine(ExchangeJewel(currentSeleted, lastSelected));
        else ResetAllJewelSelected();
    }

    /// <summary>Taps off, each jewel into the other cell, 0.4 s; then taps on and, unless this was the swap back, the line search.</summary>
    public IEnumerator ExchangeJewel(Jewel a, Jewel b)
    {
        var board = JewelsMazeManager.Find();
        if (board == null) yield break;
        board.canSelect = false;
        if (a != b) board.Exchange(a, b);
        yield return new WaitSeconds(ExchangeSeconds);
        board.canSelect = true;
        if (isReset)
        {
            isReset = false;
            yield break;
        }
        board.MatchRule();
    }

    public static bool IsConnected(Jewel a, Jewel b) => JewelBoard.IsConnected(a.index, b.index);

    /// <summary>The swap back: taps are taken again at once, while the jewels slide home.</summary>
    public void ResetOriginJewel()
    {
        isReset = true;
        if (lastSelected != null && currentSeleted != null) StartRoutine(ExchangeJewel(lastSelected, currentSeleted));
        ResetAllJewelSelected();
        var board = JewelsMazeManager.Find();
        if (board != null) board.canSelect = true;
    }

    /// <summary>Both selections forgotten; every cell's frame hidden and its mark cleared.</summary>
    public void ResetAllJewelSelected()
    {
        lastSelected = currentSeleted = null;
        var board = JewelsMazeManager.Find();
        if (board != null) board.SetAllJewelSelectedIsFalse();
    }
}
