using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>One entry of the more-games carousel: the game's name, its large picture, its position and what a tap on it runs.</summary>
public class Window_MoreGameItem : Behaviour
{
    public string m_GameName = "";
    public Sprite? m_BigSprite;
    [NonSerialized] public int m_Index;

    /// <summary>Run with the entry when its button is tapped.</summary>
    [NonSerialized] public Action<Window_MoreGameItem>? OnClickCall;

    /// <summary>Stores the position and writes "#" and the position from 1 into the child "Text".</summary>
    public void SetIndex(int index)
    {
        m_Index = index;
        var child = Transform.Find("Text");
        var label = child == null ? null : child.GetComponent<Text>();
        if (label != null) label.Content = "#" + (index + 1).ToString(CultureInfo.InvariantCulture);
    }

    [Bindable]
    public void Btn_Click() => OnClickCall?.Invoke(this);
}
