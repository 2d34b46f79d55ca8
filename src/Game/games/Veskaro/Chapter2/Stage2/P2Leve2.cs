namespace Veskaro;

/// <summary>Stage 2 (scene 17): its content is the kit's.</summary>
public class P2Leve2 : MMissionBase;
