namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 7's legs of the Veskaro road. Minimal: no leg of its own yet; the chapter-8 legs derive from it.</summary>
public abstract class Chapter7Leg : Chapter5Leg;
