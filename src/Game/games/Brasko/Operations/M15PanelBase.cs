namespace Game02;

/// <summary>A scene panel of mission 15; it adds nothing to its base.</summary>
public class M15PanelBase : PanelBase { }
