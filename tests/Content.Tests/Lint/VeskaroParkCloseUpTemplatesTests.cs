/*
 * Builds four park close-ups on one object in memory, breaks one shape in each, and expects
 * exactly one message from Problems for each; the fields left unset must therefore already satisfy
 * the rule.
 */
using Engine;
using GameContent;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroParkCloseUpTemplatesTests
{
    [Fact]
    public void Park_close_ups_whose_templates_break_their_shapes_are_named()
    {
        var root = new SceneObject("Pop");
        // Three dials need 3 * 3 = 9 faces and get 6; answers and dial images match the dials, so
        // only the faces are named.
        var drawer = root.AddComponent<VkStorehouseDrawerLock>();
        (drawer.m_MyKey, drawer.m_Key, drawer.m_spriteTrigger, drawer.m_Sprites) = ([0, 1, 2], [2, 2, 0], new Image?[3], new Sprite?[6]);
        var port = root.AddComponent<VkL5DeliveryPortLock>();
        (port.m_button1, port.m_button2, port.m_button3, port.m_button4) = (new Image?[5], new Image?[5], new Image?[4], new Image?[5]);
        var insect = root.AddComponent<VkInsectLock>();
        // Insects and corks keep the three places the component starts with, so the holes alone
        // trip the check.
        insect.m_Lock.m_Triggers = new Image?[2];
        var gate = root.AddComponent<VkSewerEndIronGateLock>();
        var key = new SceneObject("Key7");
        var image = key.AddComponent<Image>();
        // The key has a button with a bound call, but to another method, so no call meets the
        // rule's condition.
        key.AddComponent<Button>().OnClick.BoundCalls.Add(Calls.To(gate, "Btn_Clear"));
        gate.m_Lock.m_Triggers = [image];

        Assert.Equal(["6 faces (m_Sprites) for 3 dials; 9"], VeskaroParkCloseUpTemplates.Problems(drawer));
        Assert.Equal(["columns of 5, 5, 4, 5 bars (m_button1..4); four of the same length"], VeskaroParkCloseUpTemplates.Problems(port));
        Assert.Equal(["3 insects, 3 corks, 2 holes; 3 each"], VeskaroParkCloseUpTemplates.Problems(insect));
        Assert.Equal(["key 0 does not call Btn_TriggerClick with its character"], VeskaroParkCloseUpTemplates.Problems(gate));
    }
}
