namespace Engine;

/// <summary>
/// The shapes a placeholder of a large area is painted as (<see cref="SpritePlaceholder.Prop"/>),
/// stretched over its whole rectangle in the room's colours: a fence, a car, a bed, a brick wall, a
/// table seen from the front or a table top from above, shelves, a cabinet, a window, a rug, water,
/// a bridge, a sheet of paper (its label written on it), a screen and a grating.
/// </summary>
public static class PaintedShapes
{
    public const string Fence = "fence", Car = "car", Bed = "bed", Wall = "wall", Table = "table", TableTop = "tabletop",
        Shelf = "shelf", Cabinet = "cabinet", Window = "window", Rug = "rug", Water = "water", Bridge = "bridge",
        Paper = "paper", Screen = "screen", Grating = "grating";

    public static readonly IReadOnlyList<string> All =
        [Fence, Car, Bed, Wall, Table, TableTop, Shelf, Cabinet, Window, Rug, Water, Bridge, Paper, Screen, Grating];

    /// <summary>A sheet of paper shows its label written across it rather than under it.</summary>
    public static bool WritesLabel(string shape) => shape == Paper;
}
