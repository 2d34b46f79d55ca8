using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 4 of the hall: 36 lamps in a 6 x 6 grid (trigger i = row × 6 + column); a tap switches
/// the lamp with the rest of its row and its column, and the puzzle opens once no lamp is switched.
/// The switch states live in memory only; a saved "LockGame4" keeps the template's pictures.
/// </summary>
public class LockLightOn : LockBase
{
    public const string SolvedFlag = "LockGame4";

    public const int Side = 6, LampCount = Side * Side;

    /// <summary>The lamps switched at the start.</summary>
    public static readonly ImmutableArray<int> StartLamps = [0, 1, 6, 7, 8, 9, 11, 13, 16, 19, 22, 25, 28, 32, 33, 35];

    /// <summary>[0] a switched lamp, [1] an unswitched one.</summary>
    public Sprite?[] replaceSprites = new Sprite?[2];

    public bool[] lighton = new bool[LampCount];

    public int OpenNumber;
    public int key;

    /// <summary>Lamps that showed picture [1] after the last tap.</summary>
    public int mykey;

    protected override void Start()
    {
        base.Start();
        if (GameDataManager.GetOpreationData(SolvedFlag)) return;
        InitGame();
        mykey = 0;
    }

    public void InitGame()
    {
        foreach (var lamp in StartLamps) beginState(lamp);
    }

    /// <summary>Switches one lamp and shows its picture.</summary>
    public void beginState(int index)
    {
        lighton[index] = !lighton[index];
        ChangeColor(Lamp(index), lighton[index]);
    }

    public void ChangeColor(Image? image, bool state)
    {
        if (image != null) image.Sprite = replaceSprites[state ? 0 : 1];
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, LampCount, "lamps")) return;
        mykey = 0;
        foreach (var lamp in Crossing(index)) beginState(lamp);
        for (int i = 0; i < LampCount; i++)
        {
            var image = Lamp(i);
            if (image != null && image.Sprite == replaceSprites[1]) mykey++;
        }
        if (mykey == LampCount) LockOpen();
    }

    /// <summary>The lamp and the other lamps of its row and its column: 11 in all.</summary>
    public static IEnumerable<int> Crossing(int index)
    {
        int row = index / Side, column = index % Side;
        for (int c = 0; c < Side; c++) yield return row * Side + c;
        for (int r = 0; r < Side; r++)
            if (r != row) yield return r * Side + column;
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        AllOff();
    }

    public override void LockReset()
    {
        AllOff();
        InitGame();
        mykey = 0;
    }

    private void AllOff()
    {
        for (int i = 0; i < LampCount; i++)
        {
            lighton[i] = false;
            ChangeColor(Lamp(i), false);
        }
    }

    private Image? Lamp(int index) => index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;
}
