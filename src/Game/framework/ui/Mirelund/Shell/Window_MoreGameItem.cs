using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>One entry of the more-games carousel: the game's name, its large picture, its position and what a tap on it runs.</summary>
public class Window_MoreGameItem : Behaviour
{
    public string m_GameName = "";

    /// <summary>The game's store pages by store, set in the template.</summary>
    public string m_IOSUrl = "", m_GooglePlayUrl = "", m_TapTapUrl = "", m_3839Url = "", m_Url = "";

    public Sprite? m_BigSprite;
    public int m_ID;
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

    /// <summary>Bound to the entry's button.</summary>
    [Bindable]
    public void OnClick() => OnClickCall?.Invoke(this);
}
