using Engine;

namespace Veskaro;

/// <summary>
/// The gate's light path (<see cref="LightFlow"/>): 5 × 5 tiles, trigger i the tile of cell
/// (i mod 5, i div 5). Light enters at the top-left corner; the player swaps two tiles at a time,
/// each swap recomputing the light (down, then right, from the corner), and eight lit tiles of kind
/// 5 open the gate. The set-up lights the board only once <see cref="m_NeedPreOperation"/> is saved;
/// the reset always does. The arrangement is not saved.
/// </summary>
public class Vk6A1GateLock : LockBase
{
    public static int RowNumber = LightFlow.Size;

    /// <summary>Not deciding anything.</summary>
    public int[] m_Key = [], m_MyKey = [];

    [NonSerialized] public int[] m_initKey = [];

    /// <summary>The chosen trigger, −1 for none.</summary>
    [NonSerialized] public int chooseIndex = -1;

    [NonSerialized] public Vk6A1GateBlock?[,] m_Items = new Vk6A1GateBlock?[LightFlow.Size, LightFlow.Size];

    /// <summary>The visited marks of one light pass.</summary>
    [NonSerialized] public bool[,] PassPos = new bool[LightFlow.Size, LightFlow.Size];

    /// <summary>Not used.</summary>
    public Image?[] m_shadow = [];

    /// <summary>The tiles' pictures by kind: normal and lit.</summary>
    public Sprite?[] m_imageSprite = [], m_lightImageSprite = [];

    /// <summary>The flag that must be saved before the set-up shows the light.</summary>
    public string m_NeedPreOperation = "";

    private IEnumerable<Vk6A1GateBlock> Blocks => m_Lock.m_Triggers.Select(t => t == null ? null : t.GetComponent<Vk6A1GateBlock>()).OfType<Vk6A1GateBlock>();

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        chooseIndex = -1;
        m_Items = new Vk6A1GateBlock?[RowNumber, RowNumber];
        foreach (var block in Blocks)
        {
            block.m_lightSprites = m_lightImageSprite;
            block.UpdateImage(m_imageSprite);
            if (LightFlow.Inside(block.Block_X, block.Block_Y)) m_Items[block.Block_X, block.Block_Y] = block;
            block.Remember();
        }
        if (m_NeedPreOperation.Length > 0 && GameDataManager.GetOpreationData(m_NeedPreOperation)) CanConnect();
    }

    /// <summary>A tap: the first chooses the tile, the second swaps the two (or only un-chooses the same one) and recomputes the light.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_Lock.m_Triggers.Length, "tiles (m_Triggers)")) return;
        PlayButtonSound();
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            Shadow(index).Visiable();
            return;
        }
        var chosen = Block(chooseIndex);
        Shadow(chooseIndex).InVisiable();
        if (index != chooseIndex && chosen != null && Block(index) is Vk6A1GateBlock other)
        {
            PassPos = new bool[RowNumber, RowNumber];
            chosen.Exchange(other);
            foreach (var block in Blocks) block.UpdateImage(m_imageSprite);
            CanConnect(LaserType.Bottom, 0, 0);
            CanConnect(LaserType.Right, 0, 0);
        }
        chooseIndex = -1;
    }

    /// <summary>Every tile back to its start, then the light of the start layout. A chosen tile stays chosen.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var block in Blocks)
        {
            block.Restore();
            block.UpdateImage(m_imageSprite);
        }
        PassPos = new bool[RowNumber, RowNumber];
        CanConnect();
    }

    /// <summary>A light pass to the right from the corner.</summary>
    public void CanConnect() => CanConnect(LaserType.Right, 0, 0);

    /// <summary>A light step from (x, y) in <paramref name="d"/>; eight lit target tiles open the gate, once.</summary>
    public void CanConnect(LaserType d, int x, int y) => LightFlow.Spread(m_Items, PassPos, d, x, y, () =>
    {
        if (!m_LockOpend && LightFlow.LitTargets(m_Items) >= LightFlow.ToSolve) LockOpen();
    });

    private Image? Shadow(int index)
    {
        var block = Block(index);
        return block == null ? null : block.m_shadowImage;
    }

    private Vk6A1GateBlock? Block(int index)
    {
        var trigger = index >= 0 && index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;
        return trigger == null ? null : trigger.GetComponent<Vk6A1GateBlock>();
    }
}
