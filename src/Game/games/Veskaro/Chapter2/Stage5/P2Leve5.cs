namespace Veskaro;

/// <summary>Stage 5 (scene 20): its content is the kit's.</summary>
public class P2Leve5 : MMissionBase;
