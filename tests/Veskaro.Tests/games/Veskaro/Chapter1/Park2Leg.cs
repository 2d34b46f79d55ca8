namespace Game.Tests.Games.Veskaro;

/// <summary>The inner park's part of the Veskaro road; minimal here: only what the chapter-2 legs after it need.</summary>
public abstract class Park2Leg : Park1Leg;
