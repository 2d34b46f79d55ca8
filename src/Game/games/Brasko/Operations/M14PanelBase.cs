namespace Game02;

/// <summary>A scene panel of mission 14; it adds nothing to its base.</summary>
public class M14PanelBase : PanelBase { }
