using Engine;

/// <summary>
/// Combining and splitting by the rules of a bag window's template: two combinable items that a
/// rule pairs (in either order, the first rule winning) or one splittable item become the rule's
/// results, picked up with the floating presentation and saved. The results are looked up before
/// any part is used up, so a rule whose first result the bag-item table lacks changes nothing.
/// </summary>
public sealed class RuleCombiner<TItem, TSlot>(MiddleBag<TItem, TSlot> bag)
    where TItem : class, IBagItemInfo where TSlot : BagSlot<TItem>
{
    /// <summary>The warning of a pair or split no rule knows, followed by the item's name.</summary>
    public const string NoRule = "不存在组合／拆解道具：";

    /// <summary>True when some combination rule pairs the two slots' items, in either order.</summary>
    public bool ContaionCombiInfo(TSlot last, TSlot now) =>
        last.m_Info != null && now.m_Info != null && FindPair(last.m_Info.ItemName, now.m_Info.ItemName) is not null;

    private CombinationRule? FindPair(string a, string b) => bag.CombiRules.FirstOrDefault(r => r is not null
        && ((r.m_Part1Name == a && r.m_Part2Name == b) || (r.m_Part1Name == b && r.m_Part2Name == a)));

    /// <summary>The rule for the selected item: a combination with the first item of the pair, or its split; none (with a warning) when no rule fits.</summary>
    public bool GetCSInfo(out CombinationRule? rule)
    {
        rule = null;
        var selected = bag.Selected;
        var last = bag.LastSelected;
        if (selected == null || selected.m_Info == null) return false;
        rule = Rule(selected.m_Info, last != null ? last.m_Info : null);
        return rule is not null;
    }

    private static string NameOf(TItem? item) => item is null ? "" : item.ItemName;

    private CombinationRule? Rule(TItem selected, TItem? last)
    {
        var rule = selected.Kind switch
        {
            BagItemKind.Combi => FindPair(NameOf(last), selected.ItemName),
            BagItemKind.Split => bag.SplitRules.FirstOrDefault(r => r is not null && r.m_Part1Name == selected.ItemName),
            _ => null,
        };
        if (rule is null) EngineLog.Warning(NoRule + selected.ItemName);
        return rule;
    }

    /// <summary>
    /// The tap on the big view's picture: the selected item combines with the first item of the
    /// pair (or alone, when it is the only one), or splits. The results come in, the first one ends
    /// selected, and the combination is marked where the copy marks it.
    /// </summary>
    public void Btn_BigIconClick()
    {
        var selected = bag.Selected;
        if (selected == null || selected.m_Info == null || selected.m_Info.Kind == BagItemKind.Tip) return;
        var last = bag.LastSelected;
        if (last == null) bag.LastSelected = last = selected;
        var rule = Rule(selected.m_Info, last.m_Info);
        if (rule is null) return;
        var results = LookUp(rule, selected.m_Info.ItemName);
        if (results is null) return;
        UseUp(rule, selected, last);
        ApplyResultTable(rule);
        bag.Sort();
        var first = GiveAll(results);
        if (bag.Profile.MarksCombination) bag.Services.SaveFlag(BagProfile.CombinePrefix + results[0]!.ItemName);
        bag.RuleUsed?.Invoke(rule);
        bag.CloseBig();
        bag.LastSelected = null;
        if (first != null && bag.Profile.SelectsResult) bag.Select(first);
        var action = bag.CombineAction;
        bag.CombineAction = null;
        action?.Invoke();
    }

    /// <summary>
    /// Quellin: a combinable item tapped while another is selected combines with it at once when a
    /// rule pairs them; every result's own name is marked and nothing stays selected. False when no
    /// rule pairs them: the tapped item is then only selected.
    /// </summary>
    public bool CombineDirect(TSlot old, TSlot tapped)
    {
        if (!ContaionCombiInfo(old, tapped) || old.m_Info == null) return false;
        var before = bag.LastSelected;
        bag.LastSelected = tapped;
        var rule = Rule(old.m_Info, tapped.m_Info);
        if (rule is null) return true;
        var results = LookUp(rule, old.m_Info.ItemName);
        if (results is null)
        {
            bag.LastSelected = before;
            return true;
        }
        UseUp(rule, old, tapped);
        foreach (var name in rule.m_CombiName) bag.Services.SaveFlag(name);
        bag.Sort();
        GiveAll(results);
        bag.CloseBig();
        bag.LastSelected = null;
        return true;
    }

    /// <summary>The records of the rule's results; null, with a warning, when there is none or the first is unknown.</summary>
    private List<TItem?>? LookUp(CombinationRule rule, string by)
    {
        var results = rule.m_CombiName.Select(bag.Services.ItemInfo).ToList();
        if (results.Count > 0 && results[0] is not null) return results;
        EngineLog.Warning("The rule for " + by + " gives no known first result; nothing changes.");
        return null;
    }

    /// <summary>
    /// The parts the rule uses up: a split's item, or each marked part of a pair. A rule naming one
    /// item twice, met with a single such item, has one slot for both parts: it is removed once.
    /// </summary>
    private void UseUp(CombinationRule rule, TSlot selected, TSlot last)
    {
        if (string.IsNullOrEmpty(rule.m_Part2Name))
        {
            bag.RemoveItem(selected);
            return;
        }
        var part1 = selected.m_Info != null && selected.m_Info.ItemName == rule.m_Part1Name ? selected : last;
        var part2 = part1 == selected ? last : selected;
        if (part1 == part2)
        {
            if (rule.m_Destroy1 || rule.m_Destroy2) bag.RemoveItem(part1);
            return;
        }
        if (rule.m_Destroy1) bag.RemoveItem(part1);
        if (rule.m_Destroy2) bag.RemoveItem(part2);
    }

    /// <summary>Brasko: a result may start its dialogue (recorded as watched) or mark a flag not yet set.</summary>
    private void ApplyResultTable(CombinationRule rule)
    {
        foreach (var name in rule.m_CombiName)
        {
            if (bag.Profile.ResultChats.TryGetValue(name, out var chat)) bag.Services.StartChat(chat, null, true);
            if (bag.Profile.ResultFlags.TryGetValue(name, out var flag) && !bag.Services.IsFlag(flag)) bag.Services.SaveFlag(flag);
        }
    }

    /// <summary>Every known result comes in, floating and saved; the slot of the first.</summary>
    private TSlot? GiveAll(List<TItem?> results)
    {
        TSlot? first = null;
        for (int i = 0; i < results.Count; i++)
        {
            var slot = bag.GetItem(results[i], Floating: true, SaveData: true);
            if (i == 0) first = slot;
        }
        return first;
    }
}
