/// <summary>The live services a scene of the Brasko or Quellin copy reaches; each answers null while it does not exist.</summary>
public sealed record HubSceneLinks<THud>(Func<ISceneLayers?> Missions, Func<IMissionMover?> Game, Func<THud?> Hud, Action PlayButton);
