namespace Game02;

/// <summary>The colours a pencil paints; the eraser paints none (white).</summary>
public enum PaintingColor { PaintingNone = 1, PaintingYellow = 2, PaintingPurple = 3, PaintingGrey = 4, PaintingBule = 5, PaintingGreygreen = 6 }
