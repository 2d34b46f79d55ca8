namespace Game02;

/// <summary>A scene panel of mission 13; it adds nothing to its base.</summary>
public class M13PanelBase : PanelBase { }
