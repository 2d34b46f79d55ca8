using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// An overlook close-up: its wood chip, once used here (<see cref="m_useItemName"/>), is thrown
/// down by <see cref="TouchButton"/> to a random spot, saved under <see cref="PopBase.m_OpenPopName"/>
/// + "x" and + "y", and shown there, small, whenever the close-up opens again.
/// </summary>
public class SecondFloorPassageOverlook : BagPopBase
{
    /// <summary>The operation flag that marks this overlook's chip as thrown.</summary>
    public string m_useItemName = "";

    public Image? m_woodchipImage;

    /// <summary>Where a chip not yet thrown sits: in the player's hand, below the railing.</summary>
    public const int StartX = 0, StartY = -220;

    /// <summary>The landing area: x from −100 to 87, y from 0 to 99.</summary>
    public const int XSpan = 188, XShift = 100, YSpan = 100;

    public const float ThrownScale = 0.3f, JumpHeight = 100f, JumpSeconds = 2f, ChatDelay = 1f;

    /// <summary>A uniform whole number from 0 to the argument − 1; tests put in their own.</summary>
    public Func<int, int> Random { get; set; } = n => RandomSource.Shared.Range(0, n);

    public string XKey => m_OpenPopName + "x";
    public string YKey => m_OpenPopName + "y";

    public override void Open()
    {
        base.Open();
        var chip = m_woodchipImage;
        if (chip == null) return;
        chip.Transform.KillTweens(complete: false);
        chip.Transform.LocalPosition = new Vector3(GameDataManager.GetMissionData(XKey, StartX), GameDataManager.GetMissionData(YKey, StartY), 0);
        if (GameDataManager.GetOpreationData(m_useItemName)) chip.Transform.LocalScale = new Vector3(ThrownScale, ThrownScale, ThrownScale);
    }

    /// <summary>The throw: a random landing point, saved; a 2 s jump there while the chip shrinks; "10169" (once) 1 s later when all four chips are down.</summary>
    [Bindable]
    public void TouchButton()
    {
        int x = Random(XSpan) - XShift, y = Random(YSpan);
        GameDataManager.SaveMissionData(XKey, x.ToString(CultureInfo.InvariantCulture));
        GameDataManager.SaveMissionData(YKey, y.ToString(CultureInfo.InvariantCulture));
        var chip = m_woodchipImage;
        if (chip != null)
        {
            chip.Transform.KillTweens(complete: false);
            chip.Transform.LocalJumpTo(new Vector3(x, y, 0), JumpHeight, 1, JumpSeconds);
            chip.Transform.ScaleTo(ThrownScale, JumpSeconds);
        }
        Tweens.Call(ChatDelay, () =>
        {
            if (StoryFlags.Saved.All(OsKeys.ChipsUsed)) Window_Chat.ChargeStartChat(OsKeys.Upstairs.ChipsDownChat, null, true);
        });
    }
}
