using Engine;

namespace Veskaro;

/// <summary>
/// The distribution box's hex gate (<see cref="HexLight"/>): two tapped tiles exchange their opening
/// patterns; after every swap the light runs again from tile 19 and lights the tiles it reaches. The
/// gate opens when every position holds its own pattern; the light is only a look.
/// </summary>
public class Vk10HR2GateLock : LockBase
{
    public const int RowNumber = 5;

    public int chooseIndex = -1;
    public Sprite?[] m_imageSprite = [];
    public Sprite?[] m_lightImageSprite = [];
    public string m_NeedPreOperation = "";

    private Vk10HR2GateBlock? Block(int i)
    {
        var trigger = i >= 0 && i < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[i] : null;
        return trigger == null ? null : trigger.GetComponent<Vk10HR2GateBlock>();
    }

    private IEnumerable<Vk10HR2GateBlock> Blocks => Enumerable.Range(0, m_Lock.m_Triggers.Length).Select(Block).Where(b => b != null).Select(b => b!);

    public override void CloseInit()
    {
        base.CloseInit();
        chooseIndex = -1;
        for (int i = 0; i < m_Lock.m_Triggers.Length; i++)
        {
            var block = Block(i);
            if (block == null) continue;
            block.Init(i);
            block.UpdateImage(m_imageSprite);
        }
        CanConnect();
    }

    public override void OpenInit() => base.OpenInit();

    public override void Open() => base.Open();

    /// <summary>The light from its source: out of tile 19 towards its upper right.</summary>
    public void CanConnect() => CanConnect(HexLight.SourceSide, HexLight.Source);

    /// <summary>The light leaving tile <paramref name="tile"/> towards <paramref name="side"/>.</summary>
    public void CanConnect(BiologyMoreType side, int tile) => HexLight.Spread(side, tile, Neighbour, Exits, Mark);

    private int Neighbour(int tile, BiologyMoreType side)
    {
        var block = Block(tile);
        return block != null && (int)side < block.m_nextMoveIndex.Length ? block.m_nextMoveIndex[(int)side] : -1;
    }

    private IReadOnlyList<BiologyMoreType> Exits(int tile, BiologyMoreType travel)
    {
        var block = Block(tile);
        return block == null ? [] : block.SwitchDir(travel, m_lightImageSprite);
    }

    private bool Mark(int tile, int place)
    {
        var block = Block(tile);
        return block != null && block.MarkOnce(place);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var tapped = Block(index);
        if (m_LockOpend || tapped == null) return;
        PlayButtonSound();
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            tapped.SetShadowImage(true);
        }
        else
        {
            var chosen = Block(chooseIndex);
            if (chosen != null) chosen.SetShadowImage(false);
            if (chosen != null && chooseIndex != index)
            {
                (chosen.m_direction, tapped.m_direction) = (tapped.m_direction, chosen.m_direction);
                (chosen.m_myKeyIndex, tapped.m_myKeyIndex) = (tapped.m_myKeyIndex, chosen.m_myKeyIndex);
                foreach (var block in Blocks)
                {
                    block.RestIsGoDirection();
                    block.UpdateImage(m_imageSprite);
                }
                CanConnect();
            }
            chooseIndex = -1;
        }
        if (Blocks.All(b => b.m_myKeyIndex == b.m_keyIndex)) LockOpen();
    }

    /// <summary>Every tile back at its start with the normal pictures; nothing lit until the next swap.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var block in Blocks)
        {
            block.SetShadowImage(false);
            block.Reset();
            block.UpdateImage(m_imageSprite);
        }
        chooseIndex = -1;
    }
}
