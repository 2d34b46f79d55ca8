namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 4's legs of the Veskaro road. Minimal: no leg of its own yet; the chapter-5 legs derive from it.</summary>
public abstract class Chapter4Leg : PoliceLeg;
