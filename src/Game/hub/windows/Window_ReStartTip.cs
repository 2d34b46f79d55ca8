namespace Game;

/// <summary>The restart prompt of a sub-game whose last mission is past its end: restart (<c>Btn_Down</c>, the stored action) or cancel; the template's text is shown.</summary>
public class Window_ReStartTip : TipWindow<Window_ReStartTip>;
