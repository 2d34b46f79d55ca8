namespace Engine;

/// <summary>The caption of an immediate-mode control with its tooltip; the GUI draws the text, the tooltip is there for whoever shows it.</summary>
public sealed record GuiContent(string Text, string Tooltip);
