using Engine;

namespace ZFQ7;

/// <summary>
/// The dining room's remote control: six presses of its keys, each lighting its position white;
/// "001121" greens every light and brings in the room's open door. Any other six presses clear
/// the lights and start again.
/// </summary>
public class ME4Remote : MissionExtendsBase
{
    private const string Answer = "001121";

    public static readonly Color LightGreen = new(0f, 1f, 0f);

    /// <summary>The lights, one per press.</summary>
    public Image?[] m_TipLights = [];

    /// <summary>The keys, each tapped with its number.</summary>
    public Image?[] m_ItemTriggers = [];

    [NonSerialized] public int[] m_myKeys = new int[Answer.Length];

    [NonSerialized] public int m_nowIndex;

    [Bindable]
    public void Btn_ItemClick(int index)
    {
        m_myKeys[m_nowIndex] = index;
        if (FixedAnswer.Join(m_myKeys.Take(m_nowIndex + 1)) == Answer)
        {
            foreach (var light in m_TipLights)
                if (light != null) light.Color = LightGreen;
            FixedAnswer.Tappable(m_ItemTriggers, false);
            var room = CopyServices.Shared.Room as Mission4;
            if (room == null) return;
            room.m_DoorImage.ShowImage(true);
            RemoveFromBag(room);
            ZfqItems.Chat(room, "15");
            return;
        }
        var lit = FixedAnswer.At(m_TipLights, m_nowIndex);
        if (lit != null) lit.Color = Color.White;
        if (++m_nowIndex < Answer.Length) return;
        m_nowIndex = 0;
        foreach (var light in m_TipLights)
            if (light != null) light.Color = Color.White.WithAlpha(0f);
        Array.Clear(m_myKeys);
    }
}
