/*
 * Checks two small building blocks of the sub-game copies: components that fill a label from a
 * text id, and triggers that run a list of callbacks. The label tests place a copy's canvas, build
 * a label under a hidden panel and switch the panel on, since showing it is what fills the text.
 * The expected text comes from the same copy's language manager, so no wording is fixed here. The
 * trigger test needs no canvas.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Components;

/// <summary>Labels filled by text id, bindable callback slots and the hint surfaces of the middle copies.</summary>
public sealed class SmallComponentTests : MiddleCanvasHostTest
{
    public static TheoryData<string> LabelCopies => [Ostrevik, Veskaro];

    private static (SceneObject Panel, Text Label) LabelUnderHiddenPanel(string copy, string textId)
    {
        var panel = new SceneObject("Panel");
        // Hidden before the component is added, so the fill cannot run until m_text and textId are
        // set.
        panel.SetActive(false);
        var label = new SceneObject("Label");
        label.Transform.SetParent(panel.Transform, false);
        var text = label.AddComponent<Text>();
        text.Content = "Template";
        SetTextIdCore setText = copy == Veskaro ? label.AddComponent<global::Veskaro.SetTextId>() : label.AddComponent<global::Ostrevik.SetTextId>();
        (setText.m_text, setText.textId) = (text, textId);
        return (panel, text);
    }

    private static string Text(string copy, string id) =>
        copy == Veskaro ? global::Veskaro.LanguageManager.Instance.GetText(id) : global::Ostrevik.LanguageManager.Instance.GetText(id);

    [Theory]
    [MemberData(nameof(LabelCopies))]
    public void A_label_under_a_hidden_panel_is_filled_each_time_the_panel_shows(string copy)
    {
        Place(copy);
        var (panel, label) = LabelUnderHiddenPanel(copy, "535");
        Assert.Equal("Template", label.Content);

        panel.SetActive(true);
        Assert.Equal(Text(copy, "535"), label.Content);

        // Overwrites the filled text, so the second showing has to fill it again and not merely
        // leave it.
        label.Content = "changed";
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(Text(copy, "535"), label.Content);
    }

    [Theory]
    [MemberData(nameof(LabelCopies))]
    public void A_label_with_an_empty_text_id_keeps_its_template_text(string copy)
    {
        Place(copy);
        var (panel, label) = LabelUnderHiddenPanel(copy, "");

        panel.SetActive(true);

        Assert.Equal("Template", label.Content);
    }

    [Fact]
    public void A_Veskaro_label_is_filled_again_on_request()
    {
        Place(Veskaro);
        var (panel, label) = LabelUnderHiddenPanel(Veskaro, "535");
        panel.SetActive(true);
        label.Content = "changed";

        // Refills the label while the panel stays on, without hiding and showing it.
        label.GetComponent<global::Veskaro.SetTextId>()!.RestText();

        Assert.Equal(Text(Veskaro, "535"), label.Content);
    }

    [Fact]
    public void A_trigger_calls_its_bound_listeners_in_order_and_one_unset_or_without_listeners_does_nothing()
    {
        var calls = new List<string>();
        var trigger = new global::Veskaro.EventTrigger();
        trigger.m_CallBackEvent!.AddListener(() => calls.Add("first"));
        trigger.m_CallBackEvent.AddListener(() => calls.Add("second"));

        trigger.Fire();
        // Three ways to have nothing to call: no listener added, no trigger at all, and no event
        // in the trigger. The null case can pass only if Fire is an extension method, since an
        // instance call on null would throw.
        new Game02.EventTrigger().Fire();
        ((global::Ostrevik.EventTrigger?)null).Fire();
        new global::Ostrevik.EventTrigger { m_CallBackEvent = null }.Fire();

        Assert.Equal(["first", "second"], calls);
    }
}
