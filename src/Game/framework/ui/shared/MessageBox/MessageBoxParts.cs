using Engine;

/// <summary>The parts of a message box's template that the box writes: its texts, its button labels and its two button rows.</summary>
public sealed record MessageBoxParts(
    Text? Title, Text? Content, Text? OkLabel, Text? YesLabel, Text? NoLabel, SceneObject? YesNoRow, SceneObject? OkRow);
