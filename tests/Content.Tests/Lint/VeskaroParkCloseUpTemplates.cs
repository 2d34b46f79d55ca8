using Engine;
using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// The shapes the park's close-ups of chapters 2 and 3 are written for: a drawer of n dials with
/// n × n faces, four figure slots, four port columns of equal length, three insect holes, and
/// iron-gate keys that call the string form of the key handler (the index form does nothing there).
/// </summary>
public sealed class VeskaroParkCloseUpTemplates : ILintRule
{
    public string Name => "Veskaro park close-ups";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        VkStorehouseDrawerLock drawer => Drawer(drawer),
        VkStorehouseFigure figure when figure.m_figureImage.Length != 4 || figure.m_Key.Length != 4 || figure.m_MyKey.Length != 4 || figure.m_maxKey != 4 =>
            [$"{figure.m_figureImage.Length} slots (m_figureImage), {figure.m_Key.Length} figures in m_Key, m_maxKey {figure.m_maxKey}; 4 each"],
        VkL5DeliveryPortLock port => Port(port),
        VkInsectLock insect when insect.m_wormsImage.Length != VkInsectLock.Holes || insect.m_endCapImage.Length != VkInsectLock.Holes || insect.m_Lock.m_Triggers.Length != VkInsectLock.Holes =>
            [$"{insect.m_wormsImage.Length} insects, {insect.m_endCapImage.Length} corks, {insect.m_Lock.m_Triggers.Length} holes; 3 each"],
        VkSewerEndIronGateLock gate => GateKeys(gate),
        _ => [],
    };

    private static IEnumerable<string> Drawer(VkStorehouseDrawerLock drawer)
    {
        int n = drawer.m_MyKey.Length;
        if (drawer.m_Sprites.Length != n * n) yield return $"{drawer.m_Sprites.Length} faces (m_Sprites) for {n} dials; {n * n}";
        if (drawer.m_Key.Length != n || drawer.m_spriteTrigger.Length != n) yield return $"{drawer.m_Key.Length} answers (m_Key) and {drawer.m_spriteTrigger.Length} dial images for {n} dials";
    }

    private static IEnumerable<string> Port(VkL5DeliveryPortLock port)
    {
        int[] bars = [port.m_button1.Length, port.m_button2.Length, port.m_button3.Length, port.m_button4.Length];
        if (bars.Distinct().Count() != 1 || bars[0] == 0) yield return $"columns of {string.Join(", ", bars)} bars (m_button1..4); four of the same length";
        if (port.m_key.Length != 4 || port.m_myKey.Length != 4) yield return $"{port.m_key.Length} answers (m_key); 4";
    }

    private static IEnumerable<string> GateKeys(VkSewerEndIronGateLock gate)
    {
        for (int i = 0; i < gate.m_Lock.m_Triggers.Length; i++)
        {
            var key = gate.m_Lock.m_Triggers[i];
            var button = key == null ? null : key.GetComponent<Button>();
            if (button == null || !button.OnClick.BoundCalls.Any(c => c.Method == nameof(VkSewerEndIronGateLock.Btn_TriggerClick) && c.Arg == BoundArg.String && c.StringValue.Length > 0))
                yield return $"key {i} does not call Btn_TriggerClick with its character";
        }
    }
}
